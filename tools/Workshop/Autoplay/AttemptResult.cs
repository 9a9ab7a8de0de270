namespace Tumblewick.Workshop;

/// <summary>
/// One attempt at a stage, by the automatic player, on a fresh profile. <paramref name="MovesUsed"/> is the moves spent when the
/// last goal was reached, on a won attempt; 0 on any other.
/// </summary>
internal sealed record AttemptResult(
    int Stage, int Seed, AttemptEnd End, long Frames, double Seconds, string? Fault = null, int Score = 0, int MovesUsed = 0);
