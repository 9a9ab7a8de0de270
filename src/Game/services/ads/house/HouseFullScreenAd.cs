namespace Tumblewick.Services;

/// <summary>A house interstitial or video, shown as a <see cref="HouseCard"/>.</summary>
internal sealed class HouseFullScreenAd(AdNetworkSettings settings, AdKind kind) : HouseAd(settings, kind), IFullScreenAd
{
    public event Action? Impression;

    public event Action<bool>? RewardDecided;

    public event Action? Closed;

    public void Show()
    {
        if (!IsValid)
        {
            throw new InvalidOperationException("An ad can only be shown once it has loaded, and only once.");
        }

        IsValid = false;
        ServiceReplies.Post(() => Impression?.Invoke());
        HouseCard.Show(Kind, OnCardClosed);
    }

    private void OnCardClosed(bool finished)
    {
        if (Kind == AdKind.Video)
        {
            RewardDecided?.Invoke(finished);
        }

        Closed?.Invoke();
    }
}
