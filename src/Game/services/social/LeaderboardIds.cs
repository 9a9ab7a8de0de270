/*
 * Keys under which scores are stored and matched to their leaderboard labels.
 */
namespace Tumblewick.Services;

/// <summary>The three leaderboards.</summary>
public static class LeaderboardIds
{
    public const string HighestStage = "highest_stage";
    public const string StarSum = "star_sum";
    public const string BestScore = "best_score";
}
