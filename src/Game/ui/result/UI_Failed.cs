namespace Tumblewick.Ui;

/// <summary>A lost stage: try it again, or go back to the lobby.</summary>
public sealed partial class UI_Failed : UIPopup
{
    public const string key_stage = "key_stage";
    public const string key_score = "key_score";

    private int stage;

    public required Text txtLevel { get; init; }

    public required Text txtScoreNumber { get; init; }

    public static UI_Failed? Show(int stage, int score) => UITemplate<UIPopup>.Get.ShowUI(
        nameof(UI_Failed), new UIParametar(key_stage, stage), new UIParametar(key_score, score)) as UI_Failed;

    public override void Init()
    {
    }

    public override void Show(UIParametar[] args)
    {
        stage = Util.GetValue<int>(args, key_stage);
        txtLevel.Value = Localization.Get.GetTextFormat("LEVEL", stage);
        txtScoreNumber.Value = StringUtil.ToComma(Util.GetValue<int>(args, key_score));
    }

    /// <summary>The board is gone already, so closing alone would leave an empty scene: the back key goes to the lobby.</summary>
    public override void Back() => OnBtnClose();

    public void OnBtnAgain() => StageInterstitial.Then(stage, () =>
    {
        MissionInfo.Current.SetInfo(stage);
        UI_StageInfo.Show(stage);
        Close();
    });

    public void OnBtnClose()
    {
        UITemplate<UIPopup>.Get.CloseAll();
        Scenes.Load(SceneNames.Lobby);
        Close();
    }
}
