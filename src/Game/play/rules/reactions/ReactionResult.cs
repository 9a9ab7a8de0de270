namespace Tumblewick.Play;

/// <summary>What a reaction reports by yielding it; the last one yielded counts, and none counts as <see cref="Complete"/>.</summary>
public enum ReactionResult
{
    /// <summary>Done; the board falls before anything else acts.</summary>
    Gravity = 0,

    /// <summary>Not done; the board falls, and the reaction runs again from its start.</summary>
    GravityAndRepeate = 1,

    /// <summary>Done; the next queued reaction follows.</summary>
    Complete = 2,

    MissionFail = 3,

    /// <summary>The stage is lost unless the player takes the continue offer.</summary>
    MissionContinue = 4,

    CompleteAndRepeate = 5,
}
