namespace Tumblewick.Services;

/// <summary>A banner that the network draws over the game.</summary>
public interface IBannerAd : IAd
{
    /// <summary>The room that the banner takes, in pixels of the reference screen.</summary>
    Vector2 PixelsSize { get; }

    void Show();

    void Hide();
}
