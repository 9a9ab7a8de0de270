namespace Tumblewick.Ui;

/// <summary>
/// In a run started for development, puts the developer panel over each scene as it opens, with the buttons of the automatic
/// test run and, in a stage, those that end it, add a bomb or leave one move. In any other run it does nothing.
/// </summary>
public sealed class DeveloperAids : Component
{
    private string scene = "";

    protected override void Update()
    {
        if (!App.IsDeveloper || Scenes.Active == scene || Scenes.Active.Length == 0)
        {
            return;
        }

        scene = Scenes.Active;
        if (UIMgr.Get.Canvases[(int)UIMgr.eSortLayer.CanvasSystem] is not { } canvas || canvas.Owner.Get<DebugPanel>() is not null
            || canvas.Owner.GetInChildren<DebugPanel>(includeInactive: true) is not null)
        {
            return;
        }

        Templates.Require(DebugPanel.TemplatePath).Instantiate(canvas.Owner);
        DebugPanel.AddDelegate("Automatic play", () => UI_AIPlay.Show());
        SessionAssistant.main.OrNull()?.AddDebugButtons();
        if (scene == SceneNames.GameScene)
        {
            DebugPanel.AddDelegate("One move left", OneMoveLeft);
        }
    }

    private static void OneMoveLeft()
    {
        if (UITemplate<GameUI>.Get.CurrentUI is UI_InGame display && display.IsAlive())
        {
            display.OnBtnMove1();
        }
    }
}
