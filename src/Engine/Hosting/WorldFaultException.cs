namespace Tumblewick.Engine;

/// <summary>A headless world logged an exception, which is this one's inner exception.</summary>
public sealed class WorldFaultException(int frame, Exception logged)
    : Exception($"Logged in frame {frame}: {logged.GetType().Name}: {logged.Message}", logged);
