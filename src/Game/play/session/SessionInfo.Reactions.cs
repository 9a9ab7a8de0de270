namespace Tumblewick.Play;

public sealed partial class SessionInfo
{
    /// <summary>Reaction providers added during play, which the rule's reactors read.</summary>
    public List<IReactionProvider> reactions { get; } = [];

    public List<IReactionProvider> GetReactions() => reactions;

    public void AddReaction(IReactionProvider provider) => reactions.Add(provider);
}
