namespace Tumblewick.Engine;

/// <summary>What a host hands to a world from outside. The defaults make a headless world that touches nothing.</summary>
public sealed record WorldSetup
{
    /// <summary>The same seed and the same input give the same game.</summary>
    public int Seed { get; init; } = 1;

    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    public IClock Clock { get; init; } = new ManualClock();

    public ILogSink Log { get; init; } = new MemoryLog();

    /// <summary>Saved when the world pauses or quits. A second world made from the same setup finds what the first one left.</summary>
    public PreferenceStore Preferences { get; init; } = new();

    public IPlatform Platform { get; init; } = new HeadlessPlatform();
}
