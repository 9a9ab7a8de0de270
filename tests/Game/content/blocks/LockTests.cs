/*
 * Checks how a lock counts the chips of a chain and what a hit then takes from it. While the chain
 * is drawn, only the lock's counter changes. Letting it go through onReleaseStack fixes the
 * damage, and the later Hit removes the layers. A lock outside the chain gets no damage and loses
 * one layer to a blast.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Tumblewick.Tests.Game.Play;

namespace Tumblewick.Tests.Game.Content.Blocks;

/// <summary>A chain is drawn by holding its cells down one by one, and let go through the board's events, as the chain rule does.</summary>
public sealed class LockTests
{
    /// <summary>The lock on (0, 0) asks for some plain chips; the chain runs through it and the chips above it.</summary>
    public static TheoryData<int, int, int, string, int> Chains => new()
    {
        { 5, 3, 2, "2", 3 },
        { 3, 4, 0, "gone", 3 },
    };

    [Theory]
    [MemberData(nameof(Chains))]
    public void A_chain_through_a_lock_counts_down_while_drawn_and_takes_a_layer_per_plain_chip_when_let_go(
        int asked, int chips, int shownWhileDrawn, string left, int reward)
    {
        using var game = new RuleStage(
            """
            R G B
            G B G
            R G B
            G B G
            B G R
            """,
            generators: false,
            headings: $"key l = Lock color=R layer={asked}",
            layer: """
            . . .
            . . .
            . . .
            . . .
            l . .
            """);
        var lockBlock = (LockBlock)game[0, 0].block!;
        // The chain has one cell more than chips, as the lock's own cell comes first. With chips =
        // 3 it has four cells, and the lock's stack must be 3.
        List<Slot> chain = [game[0, 0], .. Enumerable.Range(1, chips).Select(y => game[0, y])];

        chain.ForEach(cell =>
        {
            cell.OnPress();
            // OnPress only holds the cell down; this event, raised after each press, is what tells
            // the lock to count again.
            Project.onStackCountChanged.Invoke();
        });
        // The counter stops at zero: 5 asked with 3 chips shows 2, while 3 asked with 4 chips
        // shows 0, not -1.
        Assert.Equal((chips, Math.Max(0, asked - chips)), (lockBlock.stack, int.Parse(lockBlock.counter!.Value, CultureInfo.InvariantCulture)));
        // A counter that has reached zero is hidden while the chain is still held.
        Assert.Equal(shownWhileDrawn > 0, lockBlock.counter.Owner.ActiveSelf);

        Project.onReleaseStack.Invoke(chain);
        game.Rule.matchDate++;
        var context = new HitContext(chain, HitReason.Matching, hasCarpet: false);

        // The reward is the number of layers taken, so four chips on a lock of three still give 3.
        Assert.Equal(reward, game[0, 0].Hit(context));
        Assert.Equal(left, lockBlock.destroying ? "gone" : lockBlock.counter.Value);
    }

    [Fact]
    public void A_chain_that_misses_the_lock_leaves_it_and_a_blast_takes_one_layer()
    {
        using var game = new RuleStage(
            """
            R G B
            R B G
            G R R
            """,
            generators: false,
            headings: "key l = Lock color=B layer=4",
            layer: """
            . . .
            . . .
            . . l
            """);
        var lockBlock = (LockBlock)game[2, 0].block!;
        List<Slot> chain = [game[0, 2], game[0, 1]];
        chain.ForEach(cell => cell.OnPress());
        Project.onReleaseStack.Invoke(chain);
        game.Rule.matchDate++;

        // The damage is read before the blast lands, so the 0 belongs to the chain and the 1 to
        // the blast.
        Assert.Equal((0, 1), (lockBlock.damage, game[2, 0].Hit(new HitContext(HitReason.BombExplosion, hasCarpet: false))));
        Assert.Equal(3, lockBlock.layer);
        // A lock that still has layers keeps gravity off in its cell.
        Assert.False(game[2, 0].gravity);
    }
}
