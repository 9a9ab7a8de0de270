namespace Tumblewick.Services;

/// <summary>A network that links are shared on. Each callback comes once, on a later frame.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    void Initialize();

    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult?> callback);

    void LogOut();

    void ShareLink(string link, string title, string description, Action<SocialResult?> callback);
}
