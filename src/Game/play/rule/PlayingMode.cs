namespace Tumblewick.Play;

/// <summary>What the level rule is doing. <see cref="NA"/> is no mode: a rule that does not run, or no request to switch.</summary>
public enum PlayingMode
{
    NA = 0,
    Wait = 1,
    Matching = 2,
    Gravity = 3,
    Reaction = 4,
    TargetChecking = 5,
    Shuffle = 6,
    ResourceChecking = 7,
    Bonus = 8,
    YouWin = 9,
    YouLose = 10,
    Booster = 11,
    GaugeBoom = 12,
}
