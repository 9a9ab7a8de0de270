using System.Collections.Immutable;

namespace Tumblewick.Play;

/// <summary>A program that plays a stage in place of the player, for automatic test runs.</summary>
public abstract class AIPlayer
{
    /// <summary>One instance of every kind of player; each new player is made by the kind that first accepts the session.</summary>
    public static ImmutableArray<AIPlayer> players { get; } = [new MatchThreeSwapAIPlayer()];

    /// <summary>A new player for the session, or null when no kind plays its rule.</summary>
    public static AIPlayer? Create(SessionInfo session) =>
        players.FirstOrDefault(player => player.IsSuitableFor(session)) is { } kind ? (AIPlayer)Activator.CreateInstance(kind.GetType())! : null;

    public abstract bool IsSuitableFor(SessionInfo session);

    /// <summary>The play loop; it runs on the session's rule object, and so ends with it.</summary>
    public abstract IEnumerator Work(SessionInfo session);
}
