namespace Tumblewick.Board;

/// <summary>Every goal that a stage source may set. The colour goal is apart: it takes one count per colour.</summary>
public static class GoalKinds
{
    public const string Colour = "colour";
    public const string ColourTemplate = "ColorCollectionGoal";

    /// <summary>The stage table's kinds of a colour goal's first, second, third and fourth colour.</summary>
    public static IReadOnlyList<eStageMission> ColourMissions { get; } =
        [eStageMission.Color_A, eStageMission.Color_B, eStageMission.Color_C, eStageMission.Color_D];

    public static IReadOnlyDictionary<string, GoalKind> All { get; } = new GoalKind[]
    {
        Collect("glass", "GlassGoal", eStageMission.Glass),
        Collect("rock", "RockBlockGoal", eStageMission.Rock),
        Collect("box", "SandwichGoal", eStageMission.Box),
        Collect("statue", "StatueGoal", eStageMission.Statue),
        Collect("colourbox", "ColorBoxGoal", eStageMission.C_box),
        Collect("bell", "BellGoal", eStageMission.Bell, "Bell"),
        Collect("stone", "StoneGoal", eStageMission.HotDog, "Stone"),
        Collect("jar", "JarGoal", eStageMission.Jar),
        Collect("change", "ChangeChipGoal", eStageMission.Change, "ChangeChip"),
        Collect("compass", "CompassGoal", eStageMission.Compass),
        Collect("remote", "RemoteGoal", eStageMission.Remote),
        new("balloon", "BalloonGoal", eStageMission.Balloon, ["target"], "BalloonChip"),
        new("clock", "AlarmClockGoal", eStageMission.Clock, ["target", "active"], "AlarmClockChip"),
        new("ingredients", "IngredientsGoal", eStageMission.Sign, ["target", "active"], "Ingredient"),
        new("safe", "SafeGoal", eStageMission.Safe, ["count", "active"], "KeyChip"),
        new("flood", "FloodGoal", eStageMission.Tube, ["count"], "LifeBuoyChip"),
        new("carpet", "CarpetGoal", eStageMission.Carpet, []),
    }.ToDictionary(kind => kind.Word);

    /// <param name="piece">The chip that generators may make for the goal, which they make only within its most= and every=.</param>
    private static GoalKind Collect(string word, string template, eStageMission mission, string? piece = null) =>
        new(word, template, mission, ["count"], piece);
}
