using System.Collections.Concurrent;

namespace Tumblewick.Engine;

/// <summary>Keeps warnings and worse for a headless host to look at.</summary>
public sealed class MemoryLog : ILogSink
{
    private readonly ConcurrentQueue<LogEntry> entries = new();

    public IReadOnlyCollection<LogEntry> Entries => entries;

    /// <summary>The first exception logged since <see cref="Clear"/>.</summary>
    public Exception? FirstException { get; private set; }

    public void Write(LogEntry entry)
    {
        if (entry.Level > LogLevel.Debug)
        {
            entries.Enqueue(entry);
            FirstException ??= entry.Exception;
        }
    }

    public void Clear()
    {
        entries.Clear();
        FirstException = null;
    }
}
