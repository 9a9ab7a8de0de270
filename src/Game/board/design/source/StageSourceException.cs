namespace Tumblewick.Board;

/// <summary>A stage source that can't be read, and the line at fault, counted from 1.</summary>
public sealed class StageSourceException(int line, string message) : FormatException(message)
{
    public int Line { get; } = line;
}
