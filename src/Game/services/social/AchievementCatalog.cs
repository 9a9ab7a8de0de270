/*
 * Builds each achievement from a family name and a threshold, which becomes both the value to
 * reach and the end of the id, so changing a threshold also changes the id.
 */
namespace Tumblewick.Services;

/// <summary>The thirty achievements, in four families, each in ascending order.</summary>
public static class AchievementCatalog
{
    public static readonly IReadOnlyList<AchievementParameta> Stages = Family("stage", 20, 50, 100, 150, 200, 250, 300, 350, 400, 450, 500);
    public static readonly IReadOnlyList<AchievementParameta> Stars = Family("stars", 30, 50, 100, 150, 200, 300, 400, 500, 600);
    public static readonly IReadOnlyList<AchievementParameta> Combos = Family("combo", 5, 7, 9, 12, 15);
    public static readonly IReadOnlyList<AchievementParameta> Scores = Family("score", 10_000, 20_000, 40_000, 70_000, 100_000);

    /// <summary>
    /// Joined anew on each read, so a caller that loops often should keep the result.
    /// </summary>
    public static IEnumerable<AchievementParameta> All => [.. Stages, .. Stars, .. Combos, .. Scores];

    /// <summary>
    /// Nothing is sorted here, so thresholds must be passed in ascending order; "score" with 10_000
    /// gives the key "score_10000".
    /// </summary>
    private static AchievementParameta[] Family(string name, params int[] thresholds) =>
        [.. thresholds.Select(threshold => new AchievementParameta(FormattableString.Invariant($"{name}_{threshold}"), threshold))];
}
