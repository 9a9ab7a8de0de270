namespace Tumblewick.Play;

public abstract partial class LevelRule
{
    /// <summary>One queued run of a reaction, or of a reaction provider of the session.</summary>
    public sealed class Reactor
    {
        public Reactor(Reaction? reaction, Func<IEnumerator> provider)
        {
            this.reaction = reaction;
            this.provider = provider;
            _logic = provider();
        }

        public Reaction? reaction { get; }

        public Func<IEnumerator> provider { get; }

        /// <summary>The run: made with the reactor, stepped only by the reaction mode.</summary>
        public IEnumerator logic => _logic;

        private IEnumerator _logic { get; set; }

        /// <summary>The reactions of a kind that have something to do now; for moves, the session's providers follow them.</summary>
        public static List<Reactor> GenerateRectionList(LevelRule rule, ReactionType type)
        {
            List<Reactor> queue = [.. rule.reactions
                .Where(reaction => (reaction.GetReactionType() & type) != 0 && reaction.IsEnable())
                .Select(reaction => new Reactor(reaction, reaction.React))];
            if (type.HasFlag(ReactionType.Move))
            {
                queue.AddRange(SessionInfo.current!.GetReactions().Select(provider => new Reactor(null, provider.GetReactorLogic())));
            }

            return queue;
        }

        /// <summary>Starts the run afresh.</summary>
        public void Reset() => _logic = provider();
    }
}
