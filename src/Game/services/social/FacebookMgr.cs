/*
 * Forwards sign-in and link sharing to the current backend's social network. Login and Share keep
 * their callback in one shared field, and OnResult reads that field when a reply arrives, so a
 * newer request replaces the callback of an earlier one.
 */
namespace Tumblewick.Services;

/// <summary>Signs in to the social network and shares links on it. Only the latest request is answered.</summary>
public sealed class FacebookMgr : SingletonMono<FacebookMgr>
{
    private Action<bool>? _Callback;

    public bool IsInitialized => Network.IsInitialized;

    public bool IsLoggedIn => Network.IsLoggedIn;

    private static ISocialNetwork Network => Backends.Current.SocialNetwork;

    public void Init() => Network.Initialize();

    public void Login(Action<bool>? callback)
    {
        // Refusing here leaves _Callback untouched, so a request already waiting keeps its
        // callback.
        if (!IsInitialized)
        {
            callback?.Invoke(false);
            return;
        }

        _Callback = callback;
        Network.LogIn(["public_profile", "email"], OnResult);
    }

    public void Logout() => Network.LogOut();

    public void Share(string link, Action<bool>? callback)
    {
        if (!IsLoggedIn)
        {
            callback?.Invoke(false);
            return;
        }

        _Callback = callback;
        Network.ShareLink(link, title: "", description: "", OnResult);
    }

    /// <summary>
    /// A null result counts as failure.
    /// </summary>
    private void OnResult(SocialResult? result) => _Callback?.Invoke(result is { IsSuccess: true });
}
