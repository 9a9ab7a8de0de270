namespace Tumblewick.Services;

/// <summary>
/// The kit's friend layer. There is no friend source, so it goes offline at once with the player alone; what it does at length is
/// fetch the friends' pictures, one at a time, for the avatars that ask.
/// </summary>
public sealed partial class Online : ComponentAssistant<Online>
{
    /// <summary>The id under which the player's own picture is kept.</summary>
    public const string MeId = "ME";

    public FacebookMode mode { get; private set; }

    public List<User> players { get; set; } = [];

    public FakeUser me { get; init; } = new();

    public List<FakeUser> fakeUsers { get; init; } = [];

    public Dictionary<string, Sprite> avatars { get; } = [];

    /// <summary>Ids waiting for their picture, first asked first.</summary>
    public List<string> avatarOrders { get; } = [];

    public Action<string, Sprite> onAvatarDownloaded { get; set; } = delegate { };

    public static bool IsOnline => main.OrNull()?.mode == FacebookMode.Online;

    /// <summary>The picture of an id, or null while it is on its way; the callback hears of its arrival.</summary>
    public Sprite? GetOrOrderAvatar(string id, Action<string, Sprite> callback)
    {
        if (id.Length == 0)
        {
            return null;
        }

        if (avatars.TryGetValue(id, out var picture))
        {
            return picture;
        }

        if (!avatarOrders.Contains(id) && !HasGivenUp(id))
        {
            avatarOrders.Add(id);
        }

        // An avatar asks again at every refresh of the counters; it is told of the arrival once.
        onAvatarDownloaded = (onAvatarDownloaded - callback ?? delegate { }) + callback;
        return null;
    }

    /// <summary>Stamps the profile with the network time, when that is known, and stores it.</summary>
    public static void Save()
    {
        if (TrueTime.IsKnown)
        {
            CurrentUser.main.lastSave = TrueTime.Now;
        }

        CurrentUser.main.Save();
    }

    /// <summary>A server's time stamp, seconds since the start of 1970 in universal time.</summary>
    public static DateTime ServerTimeParse(long seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    protected override void Awake()
    {
        StartRoutine(Connect());
        StartRoutine(DownloadAvatars());
    }

    private IEnumerator Connect()
    {
        mode = FacebookMode.Processing;
        ItemCounter.RefreshAll();
        while (Table_stage_database.Data.Count == 0)
        {
            yield return null;
        }

        players = [CurrentUser.main];
        mode = FacebookMode.Offline;
        LoadFriends();
        ItemCounter.RefreshAll();
    }

    /// <summary>Friends come from no source, which leaves the player alone on the boards.</summary>
    private void LoadFriends() => players = [CurrentUser.main];
}
