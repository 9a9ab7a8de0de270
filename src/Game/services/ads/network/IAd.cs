namespace Tumblewick.Services;

/// <summary>Something that loads from an ad network. Each load ends in one of the two notifications, unless it is disposed first.</summary>
public interface IAd : IDisposable
{
    event EventHandler<AdLoadedEventArgs>? Loaded;

    event EventHandler<AdFailedEventArgs>? FailedToLoad;

    /// <summary>Loaded, and neither used up nor disposed.</summary>
    bool IsValid { get; }

    void Load(AdRequest request);
}
