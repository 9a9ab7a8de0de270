/*
 * Checks how reactions are chosen and ordered, and how one of them can send the board through
 * another fall before play goes on. The first test passes factories to GetReactions and reads back
 * the names. The second puts a single reaction into a running rule and follows the announced modes
 * after a drag. Two small reactions defined here stand in for real ones.
 */
using Tumblewick.Play;

namespace Tumblewick.Tests.Game.Play;

public sealed class ReactionTests
{
    [Fact]
    public void A_stage_s_reactions_run_by_priority_kinds_of_equal_priority_in_their_listed_order_and_only_those_that_take_part()
    {
        // Lower priorities run first, so belt at -51 leads and ice at 1 comes last. Water and
        // clock share -50 and keep their listed order, which needs a stable sort, and soda is left
        // out as unsuitable.
        Func<Reaction>[] kinds =
        [
            () => new Kind("belt", -51), () => new Kind("water", -50), () => new Kind("soda", 0, suitable: false),
            () => new Kind("clock", -50), () => new Kind("lava", 0), () => new Kind("ice", 1), () => new Kind("compass", 0),
        ];

        var reactions = Reaction.GetReactions(kinds);

        Assert.Equal(["belt", "water", "clock", "lava", "compass", "ice"], reactions.Select(reaction => ((Kind)reaction).Name));
    }

    [Fact]
    public void A_move_reaction_that_asks_to_repeat_runs_again_after_the_board_falls_and_then_lets_the_next_mode_follow()
    {
        using var game = new RuleStage("G B G / R G R / B R B / Y G Y", generators: false);
        var melting = new Repeating();
        // Replaces the stage's reactions once the rule has reached Wait, so the runs counted below
        // belong to the drag alone.
        game.Rule.reactions = [melting];
        game.Modes.Clear();

        game.Drag(from: (1, 2), to: (1, 1));
        game.RunUntilStill();

        Assert.Equal(2, melting.Runs);
        // The repeat shows as Gravity and Matching between two Reaction entries. The comparison
        // runs from the end, because the modes of the swap itself come first.
        PlayingMode[] tail = [PlayingMode.Reaction, PlayingMode.Gravity, PlayingMode.Matching, PlayingMode.Reaction, PlayingMode.Reaction,
            PlayingMode.Shuffle, PlayingMode.TargetChecking, PlayingMode.ResourceChecking, PlayingMode.Wait];
        Assert.Equal(tail, game.Modes[^tail.Length..]);
    }

    /// <summary>A move reaction that is not done on its first run.</summary>
    private sealed class Repeating : Reaction
    {
        public int Runs { get; private set; }

        public override int GetPriority() => 0;

        public override IEnumerator React()
        {
            // The body runs when the enumerator is advanced, so Runs counts passes actually
            // played. The first pass asks for a fall and a repeat; the second yields nothing,
            // which ends the reaction.
            if (++Runs == 1)
            {
                yield return ReactionResult.GravityAndRepeate;
            }
        }

        public override ReactionType GetReactionType() => ReactionType.Move;

        public override bool IsEnable() => true;
    }

    /// <summary>
    /// Does nothing when run; it carries a name to recognise it by, and the priority and
    /// suitability that GetReactions looks at.
    /// </summary>
    private sealed class Kind(string name, int priority, bool suitable = true) : Reaction
    {
        public string Name => name;

        public override int GetPriority() => priority;

        public override IEnumerator React()
        {
            yield break;
        }

        public override ReactionType GetReactionType() => ReactionType.Move;

        public override bool IsSuitable() => suitable;

        public override bool IsEnable() => true;
    }
}
