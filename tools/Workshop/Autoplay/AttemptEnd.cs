namespace Tumblewick.Workshop;

/// <summary>How one attempt at a stage ended.</summary>
internal enum AttemptEnd
{
    Lost,
    Won,

    /// <summary>Two minutes of game time went by without a move or an end.</summary>
    Stalled,

    /// <summary>An exception was logged, or the stage scored before its first move.</summary>
    Failed,
}
