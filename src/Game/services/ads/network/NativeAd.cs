namespace Tumblewick.Services;

/// <summary>The makings of an ad that a screen lays out itself.</summary>
public abstract class NativeAd
{
    public abstract Sprite AdChoicesLogo { get; }

    public abstract IReadOnlyList<Sprite> Images { get; }

    public abstract string Headline { get; }

    public abstract string Body { get; }

    public abstract string CallToAction { get; }

    /// <summary>Hands the objects that show the ad to the network, which answers the clicks on them.</summary>
    public abstract void Register(NativeAdView view);
}
