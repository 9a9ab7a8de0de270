namespace Tumblewick.Engine;

/// <summary>One line of the log. <paramref name="Exception"/> is set for an exception that nobody handled.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"{Level}: {Exception?.ToString() ?? Message}";
}
