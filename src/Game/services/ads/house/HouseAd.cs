namespace Tumblewick.Services;

/// <summary>The loading that all house ads share: the answer comes on the next frame and follows the settings of that moment.</summary>
internal abstract class HouseAd(AdNetworkSettings settings, AdKind kind) : IAd
{
    private bool _isDisposed;

    public event EventHandler<AdLoadedEventArgs>? Loaded;

    public event EventHandler<AdFailedEventArgs>? FailedToLoad;

    public bool IsValid { get; protected set; }

    protected AdKind Kind => kind;

    public void Load(AdRequest request) => ServiceReplies.Post(() =>
    {
        if (!_isDisposed)
        {
            Answer(settings.SupplyOf(kind));
        }
    });

    public virtual void Dispose()
    {
        _isDisposed = true;
        IsValid = false;
    }

    protected virtual void Answer(AdSupply supply)
    {
        if (supply == AdSupply.Fill)
        {
            Deliver(new AdLoadedEventArgs());
            return;
        }

        IsValid = false;
        FailedToLoad?.Invoke(this, new AdFailedEventArgs(supply == AdSupply.NoFill ? "No fill" : "Internal error"));
    }

    protected void Deliver(AdLoadedEventArgs reply)
    {
        IsValid = true;
        Loaded?.Invoke(this, reply);
    }
}
