namespace Tumblewick.Workshop;

/// <summary>How one attempt at a stage ended.</summary>
internal enum AttemptEnd
{
    Lost,
    Won,

    /// <summary>Two minutes of game time went by without a move or an end.</summary>
    Stalled,

    /// <summary>An exception was logged.</summary>
    Failed,
}

/// <summary>
/// One attempt at a stage, by the automatic player, on a fresh profile. <paramref name="MovesLeftAtGoal"/> is the moves left when the
/// last goal was met, in an attempt stopped there; -1 otherwise.
/// </summary>
internal sealed record AttemptResult(
    int Stage, int Seed, AttemptEnd End, long Frames, double Seconds, string? Fault = null, int Score = 0, int MovesLeftAtGoal = -1);
