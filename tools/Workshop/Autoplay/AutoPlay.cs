using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;

namespace Tumblewick.Workshop;

/// <summary>
/// Starts the game's own automatic test play on one stage of the current world, as the developer's setup does, and reads how it
/// goes. Played to its end, the run goes on to the lobby.
/// </summary>
internal static class AutoPlay
{
    public static bool IsOver => Scenes.Active == SceneNames.Lobby;

    public static bool Won => SessionAssistant.main._PlayLog.result;

    /// <summary>The score that the last played stage ended with.</summary>
    public static int Score => SessionAssistant.main._PlayLog.score;

    /// <summary>The moves left in the stage being played; -1 outside a stage.</summary>
    public static int MovesLeft => SessionInfo.current?.GetMovesCount() ?? -1;

    /// <summary>Every goal of the stage being played is complete: what follows is the end bonus and the win.</summary>
    public static bool GoalsReached => SessionInfo.current?.rule.OrNull()?.GetMode() is PlayingMode.Bonus or PlayingMode.YouWin;

    public static string Mode => SessionInfo.current?.rule.OrNull()?.GetMode().ToString() ?? "none";

    /// <summary>Makes the objects that the app keeps from its start, unless they are there from an earlier stage.</summary>
    public static void Prepare()
    {
        Launch.KeepCoreObjects();
    }

    public static void Begin(int stage)
    {
        var sessions = SessionAssistant.main;
        (sessions.IsAiPlay, sessions.AiRetry, sessions.StageLoopPlay, sessions.StagePlayCount) = (true, false, 1, 0);
        (sessions.AiPlayBeginStage, sessions.AiPlayEndStage) = (stage, stage);
        UserData.Current.CurrentStage = stage;
        MissionInfo.Current.SetInfo(stage);
        Scenes.Load(SceneNames.GameScene);
    }
}
