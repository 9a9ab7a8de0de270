namespace Tumblewick.Play;

/// <summary>The phases of a stage's routine. The numbers are shown on the debug panel and written in play logs.</summary>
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
