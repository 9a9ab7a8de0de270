namespace Tumblewick.Play;

/// <summary>Starts the session of a stage and holds what lasts from one stage to the next: the chosen pre-stage items, the play log.</summary>
public sealed class SessionAssistant : ComponentAssistant<SessionAssistant>
{
    /// <summary>The pre-stage items chosen for the next stage.</summary>
    public List<eItemType> PreBoosterItemList { get; } = [];

    /// <summary>An automatic test run is under way.</summary>
    public bool IsAiPlay { get; set; }

    /// <summary>The record of the stage being played.</summary>
    public PlayLog PlayLog { get; } = new(() => 0);

    /// <summary>Publishes a session, or one of the selected design, and runs its rule.</summary>
    public void StartSession(SessionInfo? session)
    {
        StopAllRoutines();
        PlayLog.Initialize();
        if (session is null)
        {
            session = new SessionInfo();
            session.SetDesign(LevelDesign.selected ?? new LevelDesign());
        }

        SessionInfo.current = session;
        if (session.rule.IsAlive())
        {
            session.rule.Run();
        }
    }
}
