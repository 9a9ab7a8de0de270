/*
 * Keeps scores, achievement percents and saved games on this device. Activate has to come before
 * Authenticate can succeed, and a signed-in Player is what lets reports be recorded and
 * achievements be listed. Both kinds of report go through KeepBest, which changes the one shared
 * Progress object and writes it to disk.
 */
namespace Tumblewick.Services;

/// <summary>Game services for one local account: progress in the data folder, saved games in the configured cloud folder.</summary>
internal sealed class LocalGameServices(GameServicesSettings settings) : IGameServices
{
    private const string ProgressFile = "game-services.json";

    private readonly Dictionary<string, ISavedGame> _savedGames = [];
    private bool _hasSavedGames;

    public bool IsActive { get; private set; }

    public PlayerIdentity? Player { get; private set; }

    /// <summary>
    /// Read from disk on first use and then kept, so reports and both screens work on the same
    /// object. A null from the read starts an empty record.
    /// </summary>
    public AccountProgress Progress => field ??= DataFiles.ReadJson<AccountProgress>(ProgressFile) ?? new AccountProgress();

    public void Activate(bool enableSavedGames)
    {
        IsActive = true;
        _hasSavedGames = enableSavedGames;
    }

    public void Authenticate(Action<bool, string> callback) => ServiceReplies.Post(() =>
    {
        // Checked when the reply runs, not when the request is made.
        if (IsActive && settings.AllowSignIn)
        {
            Player = new PlayerIdentity(App.DeviceId, settings.PlayerName);
            callback(true, "");
        }
        else
        {
            callback(false, "The sign-in was refused.");
        }
    });

    public void SignOut() => Player = null;

    public void ReportScore(string leaderboardId, long score) => KeepBest(Progress.Scores, leaderboardId, score);

    public void ReportProgress(string achievementId, double percent) =>
        KeepBest(Progress.Achievements, achievementId, Math.Min(percent, Achievement.Complete));

    public void LoadAchievements(Action<IReadOnlyList<Achievement>> callback) =>
        ServiceReplies.Post(() => callback(Player is null ? [] : [.. AchievementCatalog.All.Select(Progress.Of)]));

    public void ShowAchievements() => UI_Achievements.Show(Progress);

    public void ShowLeaderboards() => UI_Leaderboards.Show(settings.PlayerName, Progress);

    public void OpenSavedGame(string name, Action<SavedGameStatus, ISavedGame?> callback)
    {
        if (!_hasSavedGames)
        {
            throw new InvalidOperationException("Saved games were not enabled.");
        }

        // One object per name, so a saved game without a path keeps its bytes between openings.
        if (!_savedGames.TryGetValue(name, out var game))
        {
            game = _savedGames[name] = new LocalSavedGame(DataFiles.PathOf(Path.Combine(settings.CloudFolder, name)));
        }

        // The game is passed along even when nobody is signed in, so callers must go by the
        // status.
        ServiceReplies.Post(() => callback(Player is null ? SavedGameStatus.AuthenticationError : SavedGameStatus.Success, game));
    }

    private void KeepBest<T>(Dictionary<string, T> records, string id, T value)
        where T : struct, INumber<T>
    {
        // A missing record counts as 0, so a first value of 0 or less is not stored. With 40 on
        // record, 30 and 40 change nothing, while 55 is stored and written.
        if (Player is not null && value > records.GetValueOrDefault(id))
        {
            records[id] = value;
            DataFiles.WriteJson(ProgressFile, Progress);
        }
    }
}
