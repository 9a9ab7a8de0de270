namespace Tumblewick.Services;

/// <summary>Loads the native house ad. Set to fail, it answers with a reply that holds no ad.</summary>
internal sealed class HouseNativeLoader(AdNetworkSettings settings) : HouseAd(settings, AdKind.Native)
{
    protected override void Answer(AdSupply supply)
    {
        if (supply == AdSupply.NoFill)
        {
            base.Answer(supply);
        }
        else
        {
            Deliver(new AdLoadedEventArgs(supply == AdSupply.Fill ? new HouseNativeAd() : null));
        }
    }
}
