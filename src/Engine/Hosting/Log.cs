namespace Tumblewick.Engine;

/// <summary>The log of the current world.</summary>
public static class Log
{
    /// <summary>Raised for each entry of the current world, except those written straight to the <see cref="Sink"/>.</summary>
    public static event Action<LogEntry> Written
    {
        add => World.State<Listeners>().Handlers += value;
        remove => World.State<Listeners>().Handlers -= value;
    }

    /// <summary>The sink itself, for background work to take along: another thread has no current world.</summary>
    public static ILogSink Sink => World.Current.Setup.Log;

    public static void Debug(string message) => Write(new LogEntry(LogLevel.Debug, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>Reports a programming error. Tests and the workshop fail on it.</summary>
    public static void Exception(Exception exception) => Write(new LogEntry(LogLevel.Exception, exception.Message, exception));

    private static void Write(LogEntry entry)
    {
        Sink.Write(entry);
        World.State<Listeners>().Handlers?.Invoke(entry);
    }

    private sealed class Listeners
    {
        public Action<LogEntry>? Handlers { get; set; }
    }
}
