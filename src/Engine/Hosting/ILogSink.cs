namespace Tumblewick.Engine;

/// <summary>Where a world's log goes. A sink may be written from any thread.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}
