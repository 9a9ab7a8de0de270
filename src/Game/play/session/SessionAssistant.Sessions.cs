using System.Runtime.CompilerServices;

namespace Tumblewick.Play;

public sealed partial class SessionAssistant
{
    /// <summary>A stage with a scripted tutorial carries an extension from this template.</summary>
    private const string TutorialTemplate = "Dialogue";

    /// <summary>
    /// Starts a new attempt at a design. An attempt still under way is ended first, as leaving it would, so that nothing of it
    /// hears the new one.
    /// </summary>
    public void StartSession(LevelDesign design)
    {
        EndAttempt();
        StartSession(new SessionInfo(design));
    }

    /// <summary>Publishes the session, or a new one of the selected design, and runs its rule.</summary>
    [OverloadResolutionPriority(1)] // StartSession(null) means no session, not no design.
    public void StartSession(SessionInfo? session = null)
    {
        StopAllRoutines();
        _PlayLog.Initialize();
        if (session is null)
        {
            EndAttempt();
            session = new SessionInfo(LevelDesign.selected ?? throw new InvalidOperationException("No stage is selected."));
        }

        SessionInfo.current = session;
        var tutorial = session.design.extensions.Exists(IsTutorial) && !UserData.Current.IsClearStage(session.level);
        session.settings.mBoostersEnable = session.settings.sBoostersEnable = !tutorial;
        UI_IngameBoosterButton.Booster = eItemType.NONE;
        if (IsAiPlay)
        {
            // The end of the last stage, and leaving it, set the clock back to normal speed.
            Time.Scale = AiPlaySpeed;
        }

        if (MissionInfo.Current.Level == session.level)
        {
            MissionInfo.Current.RemainCounts = new(MissionInfo.Current.MissionTargets);
        }

        session.rule.Run();
    }

    /// <summary>The player leaves the game scene: the stage ends, and so does everything that listened to it.</summary>
    public void Quit()
    {
        Project.onLevelClose.Invoke();
        Project.onLevelEnd.Invoke();
        Clear();
    }

    /// <summary>
    /// An attempt whose rule still lives has not ended, as when an automatic run replays a stage from its end: it is left as by
    /// <see cref="Quit"/>. One that ended took its board and its listeners with it, and nothing of the new scene is touched.
    /// </summary>
    private static void EndAttempt()
    {
        if (SessionInfo.current is not { } previous || !previous.rule.IsAlive())
        {
            return;
        }

        if (previous.isPlaying)
        {
            Project.onLevelClose.Invoke();
            Project.onLevelEnd.Invoke();
        }

        Clear();
    }

    private static void Clear()
    {
        // An attempt left during the automatic-play bonus leaves its speed behind with it.
        Time.Scale = 1;
        FieldAssistant.RemoveField();
        Project.ClearDelegates();
        SessionInfo.RemoveSavedSession();
        if (SessionInfo.current is { } session)
        {
            session.isPlaying = false;
        }
    }

    private static bool IsTutorial(ILevelExtension.LevelExtensionInfo? extension) =>
        extension?.prefab is { } prefab && prefab.IsAlive() && prefab.Owner.Name == TutorialTemplate;
}
