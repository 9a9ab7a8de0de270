namespace Tumblewick.Ui;

/// <summary>
/// The display over the board during a stage: title, moves, score bar with its stars, goals and the stage's buttons.
/// Everything it shows reaches it through the event bus; it never polls the session.
/// </summary>
public sealed partial class UI_InGame : GameUI, IEventListener
{
    private readonly Dictionary<Component, SlotScoreEffectData> slotScoreEffectData = [];
    private float thirdStarScore;
    private float effectDelay;
    private Routine? skipReveal;
    private bool isShowAds;

    public required SceneObject rtTop { get; init; }

    public required SceneObject rtFieldArea { get; init; }

    public required Text txtStage { get; init; }

    public required Text txtMoveCount { get; init; }

    public required UI_CountEffect txtScore { get; init; }

    public required TweenFill fillPregressbar { get; init; }

    public required SceneObject tfScore { get; init; }

    public required SceneObject tfStar1 { get; init; }

    public required SceneObject tfStar2 { get; init; }

    public required SceneObject tfStar3 { get; init; }

    public required SceneObject goStarActive1 { get; init; }

    public required SceneObject goStarActive2 { get; init; }

    public required SceneObject goStarActive3 { get; init; }

    public required SceneObject goItemBoostPanel { get; init; }

    public required TweenPosition tpItemBoost { get; init; }

    public required Image imgBoostIcon { get; init; }

    public required Text txtBoostName { get; init; }

    public required Text txtBoostExplication { get; init; }

    public required UI_GoalItem[] GoalItems { get; init; }

    public required UI_IngameBoosterButton[] IngameBoosterButtons { get; init; }

    public required SceneObject rtEffectPanel { get; init; }

    public required SceneObject rtEffectPanel_Text { get; init; }

    /// <summary>Morbrook, who cheers for each star and droops at a loss.</summary>
    public required Rig spineCharacter { get; init; }

    public string ani_Idle { get; init; } = MorbrookRig.Idle;

    public string ani_star1 { get; init; } = MorbrookRig.Star1;

    public string ani_star2 { get; init; } = MorbrookRig.Star2;

    public string ani_star3 { get; init; } = MorbrookRig.Star3;

    public string ani_fail { get; init; } = MorbrookRig.Fail;

    /// <summary>The combo caption, and the clip of each combo index.</summary>
    public required ClipPlayer spineText { get; init; }

    public required string[] ani_spineText { get; init; }

    public required Image imgGauge { get; init; }

    public required SceneObject goSkipButton { get; init; }

    public required Button btnBtnAds { get; init; }

    public required UITweener twAdsButton { get; init; }

    public Text? AIInfo { get; init; }

    public Text? BuildInfo { get; init; }

    /// <summary>Lays the screen out below the top banner, once.</summary>
    public override void Init()
    {
        var banner = AdvertisingMgr.Get.TopBanner?.PixelsSize.Y ?? 0;
        var top = rtTop.EnsureRect();
        top.SizeDelta = top.SizeDelta with { Y = top.SizeDelta.Y + banner };
        var field = rtFieldArea.EnsureRect();
        field.OffsetMax = field.OffsetMax with { Y = field.OffsetMax.Y - banner };
        tpItemBoost.to = tpItemBoost.to with { Y = tpItemBoost.to.Y - banner };
        slotScoreEffectData.Clear();
        UI_IngameBoosterButton.BoosterButtons.Clear();
        UI_IngameBoosterButton.BoosterButtons.AddRange(IngameBoosterButtons);
    }

    public override void Show(UIParametar[] args)
    {
        AIInfo?.Owner.SetActive(false);
        BuildInfo?.Owner.SetActive(false);
    }

    public override void Back() => UI_Pause.Show();

    public void OnBtnSetting() => UI_Pause.Show();

    public void OnBtnSkipBonus()
    {
        goSkipButton.SetActive(false);
        if (SessionInfo.current?.rule is { } rule && rule.IsAlive())
        {
            rule.SkipBonus();
        }
    }

    /// <summary>A developer's control: leaves the stage one move, and shows it.</summary>
    public void OnBtnMove1()
    {
        if (SessionInfo.current?.rule is { } rule && rule.IsAlive())
        {
            rule.MoveZero();
            UpdateMoveCount(SessionInfo.current.GetMovesCount());
        }
    }

    protected override void Start() => UI_LoadingCharacter.Show();

    protected override void Update() => effectDelay = 0;

    /// <summary>Score that board objects announced for a slot, shown when the slot's group is hit.</summary>
    private sealed class SlotScoreEffectData
    {
        public int Socre { get; set; }

        public ItemColor Color { get; set; } = ItemColor.Unknown;
    }
}
