namespace Tumblewick.Services;

/// <summary>The house interstitial: a tip that a click anywhere, or the back key, closes.</summary>
public sealed class HouseInterstitialCard : HouseCard
{
    public const string TemplatePath = "Prefabs/Ads/HouseInterstitialCard";

    protected override void Update()
    {
        if (Input.BackPressed || Input.PointerPressed)
        {
            Close(finished: true);
        }
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject t) => t.Add(new HouseInterstitialCard());
}
