/*
 * Checks how carpet spreads with a match, and that the event which reports new carpet ends with
 * its board. Both tests listen to the static CarpetGoal.OnContentCreated, so a listener that
 * outlived its board would disturb later ones.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Tumblewick.Tests.Game.Play;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Content.Blocks;

public sealed class CarpetTests
{
    [Fact]
    public void A_match_that_touches_carpet_lays_it_on_every_matched_cell_and_counts_each_for_the_goal()
    {
        using var game = new RuleStage(
            """
            G B G Y
            R G R Y
            B R B G
            """,
            generators: false,
            headings: "key p = CarpetTile",
            layer: """
            . . . .
            p . . .
            . . . .
            """);
        var laid = new List<int2>();
        CarpetGoal.OnContentCreated.AddListener(carpet => laid.Add(carpet.slot!.position));

        game.Drag(from: (1, 1), to: (1, 0));
        game.RunUntilStill();

        // The match covers (0, 1) to (2, 1). Only the two bare cells raise the event, since (0, 1)
        // had carpet from the start, and the total is 3. Sorting by x keeps the check free of the
        // laying order.
        Assert.Equal([new(1, 1), new(2, 1)], laid.OrderBy(cell => cell.x));
        Assert.Equal(3, ILiveContentUtill.GetAll<CarpetTile>().Count);
        // A carpet-bearing hit on a cell that already has carpet must not lay a second one.
        game[0, 1].Hit(new HitContext(HitReason.BombExplosion, hasCarpet: true));
        Assert.Single(game[0, 1].modifiers.OfType<CarpetTile>());
    }

    /// <summary>The goal of a lost attempt is gone with its board, and must not hear the carpet of the next attempt.</summary>
    [Fact]
    public void The_carpet_event_belongs_to_its_board()
    {
        using var game = new RuleStage("R G B", generators: false, play: false);
        var heard = 0;
        CarpetGoal.OnContentCreated.AddListener(_ => heard++);

        // The listener is added before the board goes, so it would count the call below if it
        // survived the removal.
        FieldAssistant.RemoveField();
        CarpetGoal.AddCount(game.Faulty);

        Assert.Equal(0, heard);
    }
}
