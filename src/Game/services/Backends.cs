namespace Tumblewick.Services;

/// <summary>
/// The outside services of this world, and the one place that knows which implementation stands behind each interface.
/// Each is made on first use; set another before that to replace it.
/// </summary>
public sealed class Backends
{
    public static Backends Current => World.State<Backends>();

    public IAdNetwork FirstAds { get => field ??= new HouseAdNetwork(Settings.Ads.First); set; }

    public IAdNetwork SecondAds { get => field ??= new HouseAdNetwork(Settings.Ads.Second); set; }

    public IPlacementAdNetwork ThirdAds { get => field ??= new HousePlacementNetwork(Settings.Ads.Third); set; }

    public IAnalyticsService Analytics { get => field ??= new JournalAnalytics(OpenJournal("analytics")); set; }

    public IAttributionService Attribution { get => field ??= new JournalAttribution(OpenJournal("attribution")); set; }

    public ICrashReporter Crashes { get => field ??= new JournalCrashReporter(OpenJournal("crashes")); set; }

    public IPushService Push { get => field ??= new LocalPushService(); set; }

    public IGameServices GameServices { get => field ??= new LocalGameServices(Settings.GameServices); set; }

    public ISocialNetwork SocialNetwork { get => field ??= new ClipboardSocialNetwork(); set; }

    public IRemoteConfigService RemoteConfig { get => field ??= new JsonRemoteConfig(Settings.RemoteSettings); set; }

    public IStore Store { get => field ??= new DemoStore(); set; }

    private static ServiceSettings Settings => ServiceSettings.Current;

    private static Journal OpenJournal(string name) => new(DataFiles.PathOf(name + ".jsonl"), Settings.JournalKilobytes * 1024L);
}
