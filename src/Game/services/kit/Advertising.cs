namespace Tumblewick.Services;

/// <summary>
/// The kit's ad hub, which shows ads through plug-ins. The game has none: its own ads go through <see cref="AdvertisingMgr"/>.
/// </summary>
public sealed class Advertising : ComponentAssistant<Advertising>
{
    /// <summary>A kit page with this tag asks for a regular ad as it shows.</summary>
    public const string AdsTag = "ADS";

    private const float UpdateInterval = 2;

    private float nextUpdate;

    public static List<IAdIntegration> integrations => World.State<PlugIns>().All;

    /// <summary>Minutes between two regular ads.</summary>
    public int adDelay { get; init; } = 3;

    /// <summary>Stages played before the first regular ad.</summary>
    public int adFreeLevels { get; init; } = 5;

    /// <summary>The plug-ins' stored settings.</summary>
    public List<IAdIntegration.Settings> parameters { get; init; } = [];

    public TimeSpan timeAccess { get; private set; }

    /// <summary>The reward of the last request, given when its ad completes.</summary>
    public Action? reward { get; private set; }

    public static int CountOfReadyAds(AdType type) => integrations.Count(plugIn => plugIn.IsReady(type));

    /// <summary>Shows a rewarded ad or, without a reward, a regular one. With no plug-in ready, the reward is never given.</summary>
    public static void ShowAds(Action? reward = null, bool force = false)
    {
        main.OrNull()?.reward = reward;
        var type = reward is null ? AdType.Regular : AdType.Rewarded;
        var ready = integrations.FindAll(plugIn => plugIn.IsReady(type));
        if (ready.Count > 0 && (type == AdType.Rewarded || CurrentUser.main[ItemID.noads] <= 0))
        {
            DebugPanel.Log("Ad Request", "Ads", type);
            Rng.Cosmetic.Pick(ready).Show(type, reward);
        }
    }

    protected override void Start()
    {
        timeAccess = TimeSpan.FromMinutes(adDelay);
        foreach (var type in IAdIntegration.allTypes)
        {
            var stored = parameters.Find(entry => entry.type == type.FullName);
            var plugIn = stored is null ? (IAdIntegration?)Activator.CreateInstance(type) : IAdIntegration.Deserialize(stored);
            if (plugIn is { active: true })
            {
                plugIn.Initialize();
                integrations.Add(plugIn);
            }
        }

        UIAssistant.onShowPage += OnShowPage;
        DebugPanel.AddDelegate("Show Video Ads", () => ShowAds(delegate { }));
    }

    protected override void Update()
    {
        if (Time.UnscaledNow >= nextUpdate)
        {
            nextUpdate = Time.UnscaledNow + UpdateInterval;
            integrations.ForEach(plugIn => plugIn.OnUpdate());
        }
    }

    protected override void OnDestroy() => UIAssistant.onShowPage -= OnShowPage;

    private static void OnShowPage(UIAssistant.Page page)
    {
        if (page.HasTag(AdsTag))
        {
            ShowAds();
        }
    }

    private sealed class PlugIns
    {
        public List<IAdIntegration> All { get; } = [];
    }
}
