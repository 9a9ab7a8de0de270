namespace Tumblewick.Services;

/// <summary>An achievement's id and the value that earns it, ordered by that value.</summary>
public sealed record AchievementParameta(string Key, double Score) : IComparable<AchievementParameta>
{
    public int CompareTo(AchievementParameta? other) => other is null ? 1 : Score.CompareTo(other.Score);
}
