namespace Oltar;

/// <summary>Whether the player is a guest or signed in to the game services, and the signing in and out.</summary>
public sealed class AccountMgr : Singleton<AccountMgr>
{
    public const string keyAccountType = "AccountType";

    private eAccountType _CurrentType;

    public enum eAccountType
    {
        None,
        Guest,
        Social,
        Max,
    }

    public eAccountType CurrentType => _CurrentType;

    public string? _UserName { get; private set; }

    public string? _UserID { get; private set; }

    public bool _IsAuthenticated { get; private set; }

    /// <summary>Whether the game services know the player right now. After a restart they don't, whatever the account type.</summary>
    public bool IsSocialLogin => Service.Player is not null;

    private static IGameServices Service => Backends.Current.GameServices;

    public void Init()
    {
        _CurrentType = (eAccountType)Preferences.GetInt(keyAccountType, 0);
        _IsAuthenticated = false;
        Service.Activate(enableSavedGames: true);
    }

    /// <summary>Signs in. A social sign-in calls back with its success and message before <see cref="CurrentType"/> changes.</summary>
    public void Login(eAccountType type, Action<bool, string>? callback)
    {
        if (type == eAccountType.Guest)
        {
            _CurrentType = eAccountType.Guest;
            callback?.Invoke(true, "");
        }
        else if (type == eAccountType.Social)
        {
            Service.Authenticate((success, message) => OnAuthenticated(success, message, callback));
        }
    }

    /// <summary>Signs in again, silently, if the last run ended signed in.</summary>
    public void ResumeSocialLogin()
    {
        if (!IsSocialLogin && _CurrentType == eAccountType.Social)
        {
            Login(eAccountType.Social, null);
        }
    }

    public void LogOut()
    {
        Service.SignOut();
        Remember(eAccountType.Guest);
    }

    private void OnAuthenticated(bool success, string message, Action<bool, string>? callback)
    {
        callback?.Invoke(success, message);
        if (success)
        {
            _UserID = Service.Player?.Id;
            _UserName = Service.Player?.Name;
            Remember(eAccountType.Social);
        }
    }

    private void Remember(eAccountType type)
    {
        _CurrentType = type;
        Preferences.SetInt(keyAccountType, (int)type);
        Preferences.Save();
    }
}
