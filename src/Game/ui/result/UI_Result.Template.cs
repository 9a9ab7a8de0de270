/*
 * Builds the scene of the result popup and the clips that stamp its stars in. Build makes the
 * labels, meters and buttons, hands them to the component and then attaches its handlers. StarRow
 * and StarsClip meet only through object paths and clip names, so a renamed star or clip must
 * change in both, and in the names that Build gives to the component. The score and coin labels
 * get counters, which the popup's steps run after the stars.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_Result
{
    /// <summary>
    /// The time from one star's start to the next.
    /// </summary>
    private const float StarSeconds = 0.4f;

    /// <summary>No star, then one, two or three, each stamping in with its own note.</summary>
    private static readonly Clip[] Stars = [.. Enumerable.Range(0, 4).Select(StarsClip)];

    /// <summary>
    /// Must match the objects that StarRow makes. The clips use it to light a star, and Show to put
    /// it out again.
    /// </summary>
    private static string StarPath(int star) => $"Star{star}/Lit";

    [Template("Prefabs/UI/" + nameof(UI_Result))]
    private static void Build(SceneObject t)
    {
        var root = t.Popup(900, 1320, Entrance.Drop);
        t.Add(new EventListenerComponent());
        var title = root.Ribbon("").Label;
        var stars = StarRow(root);
        root.Label("txtScore", Words.Key("SCORE"), Theme.Heading, 400, 70).At(Anchor.Top, 0, -470);
        var score = root.Label("txtScoreNumber", "0", Theme.Number.Sized(96), 600, 110).At(Anchor.Top, 0, -555).Owner.Add(new UI_CountEffect());

        var coins = root.Inset("Coins", 760, 150).At(Anchor.Top, 0, -715);
        coins.Label("txtEarned", Words.Key("COINS_EARNED"), Theme.Heading.Sized(44).Aligned(TextAlign.Start), 330, 70).At(Anchor.Left, 200, 0);
        coins.Icon("Coin", Glyphs.Coin, 90).At(Anchor.Left, 430, 0);
        var gained = coins.Label("txtGetGoldCount", "0", Theme.Number.Sized(64).Aligned(TextAlign.Start), 200, 90).At(Anchor.Left, 580, 0)
            .Owner.Add(new UI_CountEffect());
        // The plus sign comes from the format, so a bonus of 100 reads "+100".
        var bonus = coins.Label("txtAdsGoldCount", "", Theme.Outlined.Sized(48).Colored(Theme.Gold), 200, 70).At(Anchor.TopRight, -80, 10)
            .Owner.Add(new UI_CountEffect { Format = "+{0}" });

        var (giftText, giftBar) = MeterRow(root, "StarGift", Glyphs.Star, "STAR_GIFT", Tone.Gold, -850);
        var (piggyText, piggyBar) = MeterRow(root, "PiggyBank", Glyphs.Coin, "PIGGY_BANK", Tone.Berry, -945);

        var cashBar = t.CoinBar(380).At(Anchor.Top, 0, -120);
        var free = root.VideoButton("btnFree", Words.Key("FREE"), null, 340).At(Anchor.Bottom, -200, 130);
        var bubble = free.Face.Bubble("AdsBubble", "", 200, 96).At(Anchor.Top, 0, 70);
        bubble.Face.Icon("imgIcon", Glyphs.Coin, 70).At(Anchor.Left, 50, 8);
        bubble.Label.Stretched(90, 10, 20, 18);
        var next = root.BigButton("btnNext", Words.Key("NEXT"), null, Tone.Green, Glyphs.Play, 340).At(Anchor.Bottom, 200, 130);

        var popup = t.Add(new UI_Result
        {
            txtTile = title,
            txtNowStarCount = giftText,
            txtNowPiggyCount = piggyText,
            imgStarProgressBar = giftBar,
            imgGoldProgressBar = piggyBar,
            txtScoreNumber = score,
            txtGetGoldCount = gained,
            txtUserCashCount = cashBar.Label.Owner.Add(new UI_CountEffect()),
            txtAdsGoldCount = bonus,
            SpineStar = stars,
            StarsAnimation = [.. Enumerable.Range(0, 4).Select(count => $"Stars{count}")],
            btnFree = free,
            txtFreeMultiple = bubble.Label,
            goNativeAD = ResultNativeAd.Build(t),
        });
        // Closing the popup and pressing Next are the same thing: the stage is won, and both lead
        // onward.
        root.CloseButton(popup.OnBtnNext);
        free.Clicked += popup.OnBtnFree;
        next.Clicked += popup.OnBtnNext;
    }

    /// <summary>
    /// Lays three unlit stars in an arch, each with a hidden lit one on top, and gives the row a
    /// clip for each star count.
    /// </summary>
    private static ClipPlayer StarRow(SceneObject root)
    {
        var row = root.Group("SpineStar", 700, 260).At(Anchor.Top, 0, -270);
        for (var i = 1; i <= 3; i++)
        {
            var side = i == 2 ? 230 : 190;
            // The middle star stands larger, higher and upright; the outer ones sit at -220 and
            // 220 and are turned by 12 and -12.
            var mark = row.Icon($"Star{i}", Glyphs.StarUnlit, side).At((i - 2) * 220, i == 2 ? 24 : -10).Turned((2 - i) * 12);
            mark.Icon("Lit", Glyphs.Star, side).Hidden();
        }

        var player = row.Add(new ClipPlayer());
        for (var count = 0; count < Stars.Length; count++)
        {
            player.Add($"Stars{count}", Stars[count]);
        }

        return player;
    }

    /// <summary>
    /// Makes one labelled progress bar and returns only the two parts that change, its text and its
    /// fill.
    /// </summary>
    private static (Text Count, Image Bar) MeterRow(SceneObject root, string name, string icon, string words, Tone tone, float y)
    {
        var row = root.Group(name, 760, 90).At(Anchor.Top, 0, y);
        row.Label("Label", Words.Key(words), Theme.Heading.Sized(40).Aligned(TextAlign.Start), 250, 70).At(Anchor.Left, 125, 0);
        var meter = row.ProgressBar("Meter", 380, 56, tone).At(Anchor.Right, -230, 0);
        meter.Face.Icon("Icon", icon, 80).At(Anchor.Left, -10, 4);
        return (meter.Label, meter.Bar);
    }

    /// <summary>
    /// Builds the clip for one star count. With two stars it lasts 0.25 + 2 × 0.4 = 1.05 s, and the
    /// second star starts at 0.4 s, or about 0.38 of the clip.
    /// </summary>
    private static Clip StarsClip(int count)
    {
        // No stars still get the length of one, 0.65 s, so the clip is never just the tail and the
        // score follows after a beat.
        var clip = Clip.Once(0.25f + (Math.Max(count, 1) * StarSeconds));
        // Clip times are fractions of the whole, so seconds are divided by its length. The last
        // star always has 0.65 s left for its stamp.
        var (step, stamp) = (StarSeconds / clip.Length, Motion.Stamp.Length / clip.Length);
        for (var i = 0; i < count; i++)
        {
            // Declared inside the loop, so each event keeps its own note.
            var (at, note) = (i * step, $"OutGame/star{i + 1}");
            // The star turns active as its stamp starts, and its note sounds halfway through the
            // stamp.
            clip = clip.On(StarPath(i + 1)).Active(at, true).With(Motion.Stamp, at, at + stamp)
                .Event(at + (stamp / 2), _ => AudioAssistant.Shot(note));
        }

        return clip;
    }
}
