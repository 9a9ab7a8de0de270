namespace Tumblewick.Play;

/// <summary>When a reaction is queued: once for each move spent, each time the rule waits for a move, or both.</summary>
[Flags]
public enum ReactionType
{
    Move = 1,
    Match = 2,
    ALL = Move | Match,
}
