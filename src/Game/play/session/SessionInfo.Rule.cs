namespace Tumblewick.Play;

/// <summary>The reactions that board content brings to the session during play, beside the reaction kinds of the rule.</summary>
public sealed partial class SessionInfo
{
    /// <summary>Reaction providers added during play; each takes part in the move reactions of every later move.</summary>
    public List<IReactionProvider> reactions { get; } = [];

    public List<IReactionProvider> GetReactions() => reactions;

    public void AddReaction(IReactionProvider provider) => reactions.Add(provider);
}
