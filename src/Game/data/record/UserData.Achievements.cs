namespace Tumblewick.Data;

// Each check reports every achievement that the value has reached. The social manager drops those that it knows as completed.
public sealed partial class UserData
{
    public void CheckStageClear(int stage) => ReportReached(AchievementCatalog.Stages, stage);

    public void CheckStarCount(int nowStar) => ReportReached(AchievementCatalog.Stars, nowStar);

    public void CheckCombo(int nowCombo) => ReportReached(AchievementCatalog.Combos, nowCombo);

    public void CheckClearScore(int score) => ReportReached(AchievementCatalog.Scores, score);

    private static void ReportReached(IEnumerable<AchievementParameta> family, int value)
    {
        foreach (var achievement in family.TakeWhile(achievement => value >= achievement.Score))
        {
            SocialMgr.GetUnlessClosing?.ReportProgress(achievement.Key, Achievement.Complete);
        }
    }

    private static void ReportScore(string leaderboard, int score) => SocialMgr.GetUnlessClosing?.ReportScore(leaderboard, score);
}
