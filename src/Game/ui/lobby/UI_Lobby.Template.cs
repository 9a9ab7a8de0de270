/*
 * Builds the lobby's object tree: the stage map at the back, the top bar with coins and settings,
 * and a column of round buttons down either side. Helpers make the column entries and return the
 * parts that change at run time. Those parts go into the UI_Lobby component, which is created
 * after them because its properties are required at creation. The clicks are wired last, since
 * their handlers are methods of that component.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_Lobby
{
    private const float SideX = 94;
    private const float SideSide = 132;
    private const float FirstSideY = -300;
    /// <summary>
    /// More than the 132 of a button, which leaves 58 between neighbours for labels and meters that
    /// hang below.
    /// </summary>
    private const float SideStep = 190;

    private static readonly Curve Swell = Ease.Smooth;

    [Template(TemplatePath)]
    private static void Build(SceneObject t)
    {
        t.Stretched().Wallpaper(wall: 0x5E3A22, lamp: 0xFFE0A0);
        t.Add(new EventListenerComponent());
        // The list gets two callbacks: one builds a row's objects, the other fills a built row for
        // an index. The row count is set later, in Init.
        var map = t.List("StageSelect", Vector2.Zero, StageMapRow.Height, StageMapRow.Build, ShowRow);
        map.Owner.Stretched();
        (map.PaddingTop, map.PaddingBottom) = (260, 240);
        t.Picture("TopShade", "lobby/shade", 1080, 320).At(Anchor.Top, 0, -160);
        t.Picture("TopBar", "lobby/topbar", 0, 180).Docked(Anchor.Top, 180);

        var coins = t.CoinBar(400, null).At(Anchor.TopLeft, 250, -90);
        // The counter sits on the coin label's own object, and the lobby changes the coins only
        // through it.
        var gold = coins.Label.Owner.Add(new UI_CountEffect());
        var shop = coins.Face.RoundButton("btnMore", Glyphs.Plus, null, Tone.Green, 96).At(Anchor.Right, -20, 0);
        var setting = t.RoundButton("btnSetting", Glyphs.Gear, null, Tone.Plum, 130).At(Anchor.TopRight, -90, -92);

        var left = t.Group("Left").At(Anchor.TopLeft, SideX, 0);
        var wheel = SideButton(left, "btnWheel", "lobby/wheel", Tone.Plum, 0, Words.Key("LOBBY_WHEEL"));
        // The star box takes place 1 of the left column, so the side buttons around it use 0, 2
        // and 3.
        var (starBox, box, boxFill, boxCount) = StarBox(left, SideY(1));
        // A plain first text, without a localizing component that would overwrite it: Refresh
        // writes the piggy bank's count here, and the gift button's label gets the timer's text.
        var piggy = SideButton(left, "btnPiggy", "lobby/piggy", Tone.Gold, 2, "0");
        var gift = SideButton(left, "btnGifBox", "lobby/gift", Tone.Blue, 3, "");

        var right = t.Group("Right").At(Anchor.TopRight, -SideX, 0);

        // The free coins' rays reach past the lobby's edge, where a window wider than the lobby shows its wallpaper.
        right.Add(new ClipRegion { Area = new Box(-Screen.Reference.X, -Screen.Reference.Y, SideX, 0) });
        var (free, light, pulse) = HomeFree(right, SideY(0));
        var attendance = SideButton(right, "btnAttendace", "lobby/calendar", Tone.Berry, 1, Words.Key("LOBBY_DAILY"));
        var social = SideButton(right, "btnGooglePlay", "lobby/cloud", Tone.Blue, 2, Words.Key("LOBBY_ACCOUNT"));
        var store = SideButton(right, "btnShop", "services/bag", Tone.Green, 3, Words.Key("SHOP"));
        var more = SideButton(right, "btnMoreGame", "lobby/games", Tone.Plum, 4, Words.Key("LOBBY_MORE_GAMES"));

        var lobby = t.Add(new UI_Lobby
        {
            txtUserGold = gold,
            tfGoldbar = coins.Icon.Owner,
            goAIPlay = t.Group("goAIPlay", 140, 140).At(Anchor.BottomLeft, 100, 100).Hidden(),
            StageSelect = map,
            goItemEffectPanel = t.Group("goItemEffectPanel", 120, 120).At(0, 100).Hidden(),
            goMoreGame = more.Owner,
            txtRewardAds = free.Label,
            btnHomeFree = free,
            rotHomeFreeLight = light,
            scaHomeFreeGoal = pulse,
            imgStarBoxProgress = boxFill,
            spineStarBox = box,
            txtStarBoxCount = boxCount,
            txtGiftTime = gift.Label,
            txtPiggyCount = piggy.Label,
        });
        shop.Clicked += lobby.OnBtnMore;
        setting.Clicked += lobby.OnBtnSetting;
        wheel.Clicked += lobby.OnBtnWheel;
        starBox.Clicked += lobby.OnBtnStarBox;
        piggy.Clicked += lobby.OnBtnPiggy;
        gift.Clicked += lobby.OnBtnGifBox;
        free.Clicked += lobby.OnBtnRewardAds;
        attendance.Clicked += lobby.OnBtnAttendace;
        social.Clicked += lobby.OnBtnGooglePlay;
        store.Clicked += lobby.OnBtnShop;
        more.Clicked += lobby.OnBtnMoreGame;
    }

    /// <summary>
    /// Relies on StageMapRow.Build having put the line component on the row's root.
    /// </summary>
    private static void ShowRow(SceneObject row, int index) => row.Require<UI_StageSelectLine>().ScrollCellIndex(index);

    /// <summary>
    /// Places count from 0 downwards, and y falls with them: place 2 lies at -300 - 2 * 190 = -680.
    /// </summary>
    private static float SideY(int place) => FirstSideY - (place * SideStep);

    private static KitButton SideButton(SceneObject column, string name, string icon, Tone tone, int place, Words label)
    {
        var button = column.RoundButton(name, icon, null, tone, SideSide).At(0, SideY(place));
        button.Icon.Owner.Sized(SideSide * 0.72f);
        button.Label.Owner.At(Anchor.Bottom, 0, -6);
        // A key is not shown as text: the label stays empty until the component added below looks
        // the key up, and that component also follows changes of the language. A plain string
        // converts to Words with IsKey false and is written as it stands.
        button.Label.Value = label.IsKey ? "" : label.Value;
        if (label.IsKey)
        {
            button.Label.Owner.Add(new UI_LocalizationText(label.Value));
        }

        return button;
    }

    private static (KitButton Button, TweenRotation Light, TweenScale Pulse) HomeFree(SceneObject column, float y)
    {
        var holder = column.Group("HomeFree", SideSide, SideSide).At(0, y);
        var rays = holder.Picture("rotHomeFreeLight", "effects/rays", 300, 300).Tinted(Theme.Gold.WithAlpha(0.8f));
        // A full turn in 6 seconds, looping, so the end meets the start. It is created disabled,
        // and ShowHomeFree switches it together with the pulse.
        var light = rays.Owner.Add(new TweenRotation { from = 0, to = -360, duration = 6, style = UITweener.Style.Loop, Enabled = false });
        var button = holder.RoundButton("btnHomeFree", Glyphs.Coin, null, Tone.Blue, SideSide);
        button.Face.Badge("Video", "", Tone.Blue, 64, 64).At(Anchor.TopLeft, 6, -2).Face.Icon("Icon", Glyphs.Video, 40);
        button.Label.Owner.At(Anchor.Bottom, 0, -6);
        // Replaced in the lobby's Update by the localized word or the time left.
        button.Label.Value = "FREE";
        // Lies on the holder, so the rays, the button and its badge swell together. It swings
        // between 1 and 1.1, and ShowHomeFree resets this same holder to 1 when the reward closes.
        var pulse = holder.Add(new TweenScale
        {
            from = Vector2.One,
            to = new(1.1f),
            duration = 0.8f,
            style = UITweener.Style.PingPong,
            animationCurve = Swell,
            Enabled = false,
        });
        return (button, light, pulse);
    }

    private static (Button Button, Rig Box, Image Fill, Text Count) StarBox(SceneObject column, float y)
    {
        var holder = column.Group("btnStarBox", SideSide, SideSide).At(0, y);
        holder.Picture("Seat", Theme.Art("round", Tone.Plum), SideSide, SideSide);
        // The scale shrinks the 140 by 120 rig to about 109 by 94, so that it fits on the round
        // seat of 132.
        var box = holder.Group("spineStarBox", 140, 120).At(0, 0).Scaled(0.78f).Add(new Rig(StarBoxRig.Model));
        var meter = holder.ProgressBar("Meter", 170, 48, Tone.Gold).At(Anchor.Bottom, 0, -14);
        // The whole holder is the button. It gets no handler here, because the lobby component
        // does not exist yet; Build adds the click afterwards.
        return (holder.Clickable(null), box, meter.Bar, meter.Label);
    }
}
