namespace Tumblewick.Services;

/// <summary>
/// The kit's ad hub, which shows ads through plug-ins. The game has none: its own ads go through <see cref="AdvertisingMgr"/>.
/// </summary>
public sealed class Advertising : ComponentAssistant<Advertising>
{
    public static List<IAdIntegration> integrations => World.State<PlugIns>().All;

    public static int CountOfReadyAds(AdType type) => integrations.Count(plugIn => plugIn.IsReady(type));

    /// <summary>Shows a rewarded ad or, without a reward, a regular one. With no plug-in ready, the reward is never given.</summary>
    public static void ShowAds(Action? reward = null, bool force = false)
    {
        var type = reward is null ? AdType.Regular : AdType.Rewarded;
        var ready = integrations.FindAll(plugIn => plugIn.IsReady(type));
        if (ready.Count > 0 && (type == AdType.Rewarded || CurrentUser.main[ItemID.noads] <= 0))
        {
            Rng.Cosmetic.Pick(ready).Show(type, reward);
        }
    }

    private sealed class PlugIns
    {
        public List<IAdIntegration> All { get; } = [];
    }
}
