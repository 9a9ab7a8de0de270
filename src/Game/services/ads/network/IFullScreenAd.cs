namespace Tumblewick.Services;

/// <summary>An interstitial or a rewarded video. Showing uses it up, and always ends in one <see cref="Closed"/>.</summary>
public interface IFullScreenAd : IAd
{
    /// <summary>The ad has started.</summary>
    event Action? Impression;

    /// <summary>Whether a video's reward is confirmed or refused. It comes before <see cref="Closed"/>.</summary>
    event Action<bool>? RewardDecided;

    event Action? Closed;

    void Show();
}
