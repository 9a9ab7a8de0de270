/*
 * Carries a stage number from the caller to the popup's title and decides where its two ways out
 * lead. Show packs the number into a parameter, the instance Show unpacks it and Refresh formats
 * it. Playing and closing both branch on the active scene: from the lobby, play loads the game
 * scene, while inside the game scene it starts a session in place. Closing drops the chosen
 * pre-boosters, and playing keeps them.
 */
namespace Tumblewick.Ui;

/// <summary>The start popup of a stage, from the map, the result and failed popups and a replay.</summary>
public sealed partial class UI_StageInfo : UIPopup
{
    public const string key_stage = "stage";

    private int stage;

    public required Text TxtTitle { get; init; }

    public static UI_StageInfo? Show(int stage) =>
        UITemplate<UIPopup>.Get.ShowUI(nameof(UI_StageInfo), new UIParametar(key_stage, stage)) as UI_StageInfo;

    public override void Init()
    {
    }

    /// <summary>
    /// Must run before Refresh, which reads the stage stored here.
    /// </summary>
    public override void Show(UIParametar[] args) => stage = Util.GetValue<int>(args, key_stage);

    public override void Refresh() => TxtTitle.Value = Localization.Get.GetTextFormat("LEVEL", stage);

    /// <summary>
    /// The back key takes the close button's path, so it too clears the pre-boosters and leaves the
    /// game scene.
    /// </summary>
    public override void Back() => OnBtnClose();

    public void OnBtnPlay()
    {
        if (SessionAssistant.main.IsAlive())
        {
            SessionAssistant.main.IsAiPlay = false;
        }

        StartRoutine(Play());
    }

    public void OnBtnClose()
    {
        switch (Scenes.Active)
        {
            case SceneNames.Lobby:
                ForgetPreItems();
                Close();
                break;
            case SceneNames.GameScene:
                ForgetPreItems();
                // In the game scene there is no running stage to fall back to, so closing this
                // popup means going to the lobby.
                UI_LoadingCharacter.Show();
                Close();
                Scenes.Load(SceneNames.Lobby);
                break;
        }
    }

    private static void ForgetPreItems()
    {
        if (SessionAssistant.main.IsAlive())
        {
            SessionAssistant.main.PreBoosterItemList.Clear();
        }
    }

    private IEnumerator Play()
    {
        // Puts the rest off to the routine's next step, so the scene is examined then and not
        // during the click.
        yield return null;
        switch (Scenes.Active)
        {
            case SceneNames.Lobby:
                UITemplate<UIPopup>.Get.CloseAll();
                UI_LoadingCharacter.Show();
                Scenes.Load(SceneNames.GameScene);
                break;
            case SceneNames.GameScene when SessionAssistant.main.IsAlive():
                SessionAssistant.main.StartSession(null);
                Close();
                break;
        }
    }
}
