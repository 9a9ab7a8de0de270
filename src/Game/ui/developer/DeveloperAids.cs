namespace Tumblewick.Ui;

/// <summary>
/// In a run started for development, puts the developer panel over each scene as it opens, with the buttons of the automatic
/// test run and, in a stage, those that end it, add a bomb or leave one move. In any other run it does nothing.
/// </summary>
public sealed class DeveloperAids : Component
{
    private string scene = "";

    /// <summary>
    /// Asks a run started for development to play on its own from the start: the automatic run from the player's current stage to
    /// the last, at full speed, begun once the lobby or a stage is up. Its wins count as the player's, and the record is saved
    /// after every stage, so that a later start goes on where this one ended.
    /// </summary>
    public static void PlayAtStart() => World.State<StartRequest>().IsAsked = true;

    protected override void Update()
    {
        if (App.IsDeveloper && World.State<StartRequest>() is { IsAsked: true } request && Scenes.Active is SceneNames.Lobby or SceneNames.GameScene)
        {
            request.IsAsked = false;
            var last = Table_stage_database.Data.Count;
            UI_AIPlay.Begin(Math.Min(UserData.Current.GetCurrentStage(), last), last, repeats: 0, UI_AIPlay.MostSpeed, retry: false, recordWins: true);
        }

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

    private sealed class StartRequest
    {
        public bool IsAsked { get; set; }
    }
}
