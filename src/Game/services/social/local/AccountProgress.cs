namespace Tumblewick.Services;

/// <summary>What the local account has earned.</summary>
public sealed class AccountProgress
{
    /// <summary>The best score by leaderboard id.</summary>
    public Dictionary<string, long> Scores { get; init; } = [];

    /// <summary>The furthest percent by achievement id.</summary>
    public Dictionary<string, double> Achievements { get; init; } = [];

    public Achievement Of(AchievementParameta achievement) => new(achievement.Key, Achievements.GetValueOrDefault(achievement.Key));
}
