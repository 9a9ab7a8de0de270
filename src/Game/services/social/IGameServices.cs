namespace Tumblewick.Services;

/// <summary>An account with achievements, leaderboards and saved games. Each callback comes once, on a later frame.</summary>
public interface IGameServices
{
    bool IsActive { get; }

    /// <summary>Who is signed in, if anyone.</summary>
    PlayerIdentity? Player { get; }

    void Activate(bool enableSavedGames);

    void Authenticate(Action<bool, string> callback);

    void SignOut();

    /// <summary>Offers a score; the best one is kept.</summary>
    void ReportScore(string leaderboardId, long score);

    /// <summary>Offers progress from 0 to 100; the furthest is kept.</summary>
    void ReportProgress(string achievementId, double percent);

    void LoadAchievements(Action<IReadOnlyList<Achievement>> callback);

    void ShowAchievements();

    void ShowLeaderboards();

    /// <summary>Opens a saved game, empty if it is new. Of conflicting versions the service keeps one; the game is never asked.</summary>
    void OpenSavedGame(string name, Action<SavedGameStatus, ISavedGame?> callback);
}
