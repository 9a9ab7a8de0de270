namespace Tumblewick.Board;

/// <summary>A stage file that can't be read. The message names the stage and the item at fault.</summary>
public sealed class StageFileException(string message, Exception? cause = null) : FormatException(message, cause);
