namespace Tumblewick.Engine;

/// <summary>The log of the current world.</summary>
public static class Log
{
    /// <summary>The sink itself, for background work to take along: another thread has no current world.</summary>
    public static ILogSink Sink => World.Current.Setup.Log;

    public static void Debug(string message) => Sink.Write(new LogEntry(LogLevel.Debug, message));

    public static void Warning(string message) => Sink.Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Sink.Write(new LogEntry(LogLevel.Error, message));

    /// <summary>Reports a programming error. Tests and the workshop fail on it.</summary>
    public static void Exception(Exception exception) => Sink.Write(new LogEntry(LogLevel.Exception, exception.Message, exception));
}
