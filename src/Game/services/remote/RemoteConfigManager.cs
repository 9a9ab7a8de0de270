using System.Text.Json;

namespace Tumblewick.Services;

/// <summary>Fetches the version, the economy settings and the notice at start-up. Until they come, the built-in defaults apply.</summary>
public sealed class RemoteConfigManager : SingletonMono<RemoteConfigManager>
{
    public const string keyTodayCookier = "TodayCookier_";

    /// <summary>The packaged text that the build writes about itself.</summary>
    public const string BuildInfoResource = "build_info";

    private const string VersionKey = "GAMEVERSION";
    private const string SettingKey = "GAMESETTING";
    private const string NoticeKey = "GAMENOTICE";

    private static readonly TimeSpan CacheExpiry = TimeSpan.FromMinutes(5);

    private bool isCheck;

    // These exist from the start: every save of the player record reads the settings, and the first can come before the fetch.
    public GameVersion GameVersion { get; private set; } = new();

    public GameSetting GameSetting { get; private set; } = new();

    public GameNotice GameNotice { get; private set; } = new();

    /// <summary>What the build says about itself (the resource <see cref="BuildInfoResource"/>), for the settings to show.</summary>
    public string Build_Info { get; set; } = "";

    /// <summary>The fetch has ended and start-up may go on. It stays false when an update is forced.</summary>
    public bool IsComplete => isCheck;

    private static IRemoteConfigService Service => Backends.Current.RemoteConfig;

    public void UpdateServerData()
    {
        isCheck = false;
        (GameVersion, GameSetting, GameNotice) = (new(), new(), new());
        Service.SetDefaults(new Dictionary<string, string>
        {
            [VersionKey] = JsonSerializer.Serialize(GameVersion, RecordJson.Options),
            [SettingKey] = JsonSerializer.Serialize(GameSetting, RecordJson.Options),
            [NoticeKey] = JsonSerializer.Serialize(GameNotice, RecordJson.Options),
        });
        Service.Fetch(CacheExpiry, OnFetchComplete);
    }

    /// <summary>Whether the remote version is newer than the running one.</summary>
    public bool GameVersionCheck() => GameVersion.IsNewerThan(Util.GetVersionName());

    /// <summary>Whether the lobby should show the notice now: it has not ended, is not hidden for today, and is no test.</summary>
    public bool IsNoticeShow() => Clock.Now.Date <= DayOf(GameNotice.EndDay) && IsTodayCookier() && !GameNotice.Test;

    public void SetTodayCookier() => SetTodayCookier(GameNotice.NoticeIndex);

    /// <summary>Hides a notice for the rest of the day.</summary>
    public void SetTodayCookier(int index)
    {
        Preferences.SetString(CookierKey(index), Clock.Now.ToString(GameNotice.DayFormat, CultureInfo.InvariantCulture));
        Preferences.Save();
    }

    public bool IsTodayCookier() => IsTodayCookier(GameNotice.NoticeIndex);

    /// <summary>True when the notice has <em>not</em> been hidden today.</summary>
    public bool IsTodayCookier(int index) => DayOf(Preferences.GetString(CookierKey(index), "")) is not { } day || day < Clock.Now.Date;

    private static string CookierKey(int index) => keyTodayCookier + index.ToString(CultureInfo.InvariantCulture);

    private static DateTime? DayOf(string text) => DateTime.TryParse(text, CultureInfo.InvariantCulture, out var day) ? day.Date : null;

    private static T Read<T>(string key)
        where T : new()
    {
        var json = Service.GetString(key);
        try
        {
            return json.Length == 0 ? new T() : JsonSerializer.Deserialize<T>(json, RecordJson.Options) ?? new T();
        }
        catch (JsonException error)
        {
            Log.Warning($"The remote {key} can't be read, so its defaults apply: {error.Message}");
            return new T();
        }
    }

    private void OnFetchComplete()
    {
        Service.ActivateFetched();
        GameVersion = Read<GameVersion>(VersionKey);
        GameSetting = Read<GameSetting>(SettingKey);
        GameNotice = Read<GameNotice>(NoticeKey);

        if (GameVersionCheck() && GameVersion.Force)
        {
            UI_Update.Show(GameVersion.Version);
        }
        else
        {
            isCheck = true;
        }
    }
}
