namespace Tumblewick.Play;

/// <summary>
/// A behaviour that board objects of one kind show between the player's moves. One instance of every kind serves a stage; the
/// kinds are listed in <see cref="Kinds"/>.
/// </summary>
public abstract partial class Reaction
{
    /// <summary>Lower runs first.</summary>
    public abstract int GetPriority();

    /// <summary>The behaviour. Besides waits it yields <see cref="ReactionResult"/> values, which steer the rule.</summary>
    public abstract IEnumerator React();

    public abstract ReactionType GetReactionType();

    /// <summary>Asked once at the start of a stage: whether the kind takes part in it at all.</summary>
    public virtual bool IsSuitable() => true;

    /// <summary>Asked each time a queue is built: whether there is something to act on now.</summary>
    public abstract bool IsEnable();

    /// <summary>One instance of every kind that takes part in the stage, by priority; kinds of equal priority keep the table's order.</summary>
    public static List<Reaction> GetReactions() => GetReactions(Kinds);

    /// <summary>The sort is stable, so that kinds of equal priority keep the order in which they are listed.</summary>
    internal static List<Reaction> GetReactions(IEnumerable<Func<Reaction>> kinds) =>
        [.. kinds.Select(create => create()).Where(reaction => reaction.IsSuitable()).OrderBy(reaction => reaction.GetPriority())];
}
