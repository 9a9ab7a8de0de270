using Tumblewick.Services;

namespace Tumblewick.Workshop;

/// <summary>
/// Sets the stand-in services of a launch to go wrong at random: each kind of ad fills, has nothing or fails, sign-in is refused
/// now and then, the remote settings come from a source that cannot be read, and the time server never answers.
/// </summary>
internal static class FailingServices
{
    /// <summary>A loopback port where no time server listens, so that asking it fails at once and nothing leaves the machine.</summary>
    private const string SilentTimeServer = "127.0.0.1:9";

    private static readonly AdSupply[] Supplies = Enum.GetValues<AdSupply>();

    /// <summary>Changes the settings of the world about to launch; call it before anything reads them.</summary>
    public static void Configure(Random random)
    {
        var settings = ServiceSettings.Current;
        foreach (var network in (AdNetworkSettings[])[settings.Ads.First, settings.Ads.Second, settings.Ads.Third])
        {
            network.TopBanner = Pick(random);
            network.PopupBanner = Pick(random);
            network.Interstitial = Pick(random);
            network.Native = Pick(random);
            network.Video = Pick(random);
        }

        settings.GameServices.AllowSignIn = random.Next(2) == 0;
        settings.RemoteSettings.Source = random.Next(2) == 0 ? Path.Combine(Path.GetTempPath(), $"no-such-folder-{Guid.NewGuid():N}", "remote.json") : null;
        settings.RemoteSettings.TimeoutSeconds = 0.5;
        settings.TimeServers = random.Next(2) == 0 ? [SilentTimeServer] : [];
    }

    private static AdSupply Pick(Random random) => Supplies[random.Next(Supplies.Length)];
}
