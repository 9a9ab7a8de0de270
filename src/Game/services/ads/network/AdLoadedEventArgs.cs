namespace Tumblewick.Services;

/// <summary>A load has been answered. Only the answer to a native-ad load carries an ad.</summary>
public sealed record AdLoadedEventArgs(NativeAd? NativeAd = null);
