namespace Oltar;

/// <summary>Reports scores and achievements for a signed-in player, keeps the cloud save, and holds the push token.</summary>
public sealed partial class SocialMgr : SingletonMono<SocialMgr>
{
    private readonly Dictionary<string, Achievement> _DicAchievements = [];

    public bool _IsInit { get; internal set; }

    public string? PushToken { get; private set; }

    private static IGameServices Service => Backends.Current.GameServices;

    private static bool IsSocial => AccountMgr.Get.CurrentType == AccountMgr.eAccountType.Social;

    public void ReportScore(string leaderboardId, long score)
    {
        if (IsSocial)
        {
            Service.ReportScore(leaderboardId, score);
        }
    }

    public void ReportProgress(string achievementId, double percent)
    {
        if (IsSocial && _DicAchievements.GetValueOrDefault(achievementId) is not { IsCompleted: true })
        {
            Service.ReportProgress(achievementId, percent);
        }
    }

    /// <summary>Reports a count that went from one value to another, over steps that each use up their own score of it.</summary>
    public void ReportProgress(double from, double now, IEnumerable<AchievementParameta> steps)
    {
        foreach (var step in steps.Order())
        {
            if (from >= step.Score)
            {
                continue;
            }

            if (now < step.Score)
            {
                ReportProgress(step.Key, now * Achievement.Complete / step.Score);
                return;
            }

            ReportProgress(step.Key, Achievement.Complete);
            now -= step.Score;
            from -= step.Score;
        }
    }

    /// <summary>Refreshes the cache of achievements, starting on the next frame.</summary>
    public void LoadAchievements() => StartRoutine(LoadAchievementsNextFrame());

    public void LoadAchievements(Action? callback) => Service.LoadAchievements(achievements =>
    {
        _DicAchievements.Clear();
        foreach (var achievement in achievements)
        {
            _DicAchievements[achievement.Id] = achievement;
        }

        callback?.Invoke();
    });

    /// <summary>The cached percent of an achievement, or 0.</summary>
    public double GetProgress(string achievementId) => _DicAchievements.GetValueOrDefault(achievementId)?.Percent ?? 0;

    public void ShowAchievements() => Service.ShowAchievements();

    public void ShowLeaderBoard() => Service.ShowLeaderboards();

    protected override void Start() =>
        Backends.Current.Push.Subscribe(token => PushToken = token, sender => Log.Debug("Received a new message from: " + sender));

    private IEnumerator LoadAchievementsNextFrame()
    {
        yield return null;
        LoadAchievements(null);
    }
}
