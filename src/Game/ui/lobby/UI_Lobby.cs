namespace Tumblewick.Ui;

/// <summary>The lobby: the player's coins and stars, and the way into the next stage.</summary>
public sealed class UI_Lobby : GameUI
{
    public const string TemplatePath = "Prefabs/UI/UI_Lobby";

    public required IconPlaque coins { get; init; }

    public required IconPlaque stars { get; init; }

    public required KitButton btnPlay { get; init; }

    /// <summary>The stage that the play button opens.</summary>
    public int Stage => Math.Clamp(UserData.Current.GetCurrentStage(), 1, Math.Max(1, Table_stage_database.Data.Count));

    public override void Init()
    {
    }

    public override void Show(UIParametar[] args) => Refresh();

    public override void Refresh()
    {
        coins.Label.Value = StringUtil.ToComma(UserData.Current.GetCash());
        stars.Label.Value = StringUtil.ToComma(UserData.Current.GetStarSum());
        btnPlay.Label.Value = Localization.Get.GetTextFormat("LEVEL", Stage);
    }

    public override void Back()
    {
    }

    /// <summary>Opens the next stage's popup, from which the stage starts.</summary>
    public void OnBtnPlay()
    {
        StageFlow.Prepare(Stage);
        UI_StageInfo.Show(Stage);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject t)
    {
        t.Stretched().Wallpaper(wall: 0x2F6F5E, lamp: 0xFFE0A0);
        var coins = t.CoinBar().At(Anchor.Top, -250, -90);
        var stars = t.Counter("Stars", Glyphs.Star, 260).At(Anchor.Top, 190, -90);
        t.Picture("Rays", "effects/rays", 1400, 1400).At(0, 300).Tinted(Theme.Gold.WithAlpha(0.3f))
            .Owner.Add(new TweenRotation { to = -360, duration = 40, style = UITweener.Style.Loop });
        t.Icon("Logo", "app/icon", 520).At(0, 330);
        t.Ribbon("Tumblewick", width: 820).At(0, -60);

        var play = t.BigButton("btnPlay", "", () => t.Get<UI_Lobby>()?.OnBtnPlay(), width: 620, height: 190).At(Anchor.Bottom, 0, 420);
        t.Add(new UI_Lobby { coins = coins, stars = stars, btnPlay = play });
    }
}
