/*
 * Checks when a teleport passes its chip on and what set-up makes of a teleport with a bad or
 * missing target. In a drawn layer the capital letter marks the teleport and the small one its
 * target. The second test needs targets that it sets itself, so it builds the stage without
 * playing, adds teleports to the design through Place and only then lets the stage run.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Tumblewick.Tests.Game.Play;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Content.Movers;

public sealed class TeleportTests
{
    [Fact]
    public void A_chip_on_a_teleport_waits_while_the_rule_waits_for_a_move_and_goes_on_to_the_target_in_the_next_fall()
    {
        using var game = new RuleStage(
            """
            R B B G Y G Y G Y
            G Y R B Y R R G R
            """,
            generators: false,
            layer: """
            teleports
            . . . . a . . . .
            A . . . . . . . .
            """);
        var (waiting, gone) = (game[0, 0].chip!, game[4, 1].chip!);
        // Empties the target by hand, without a move, so the teleport has somewhere to send its
        // chip while the rule is still waiting.
        game[4, 1].chip = null;
        gone.Hide();
        game.Host.Run(1);
        Assert.Same(waiting, game[0, 0].chip);

        game.Drag(from: (3, 0), to: (3, 1));
        game.RunUntilStill();

        // The red chip that fell onto the teleport stays: the target is taken.
        Assert.Same(waiting, game[4, 1].chip);
        // The drag lines up B B B at (1, 1) to (3, 1), and clearing them starts a fall. The
        // waiting G goes to (4, 1), and the R above the teleport drops into (0, 0).
        Assert.Equal("_ _ _ _ G G Y G Y / R Y R G Y R R G R", game.Board);
    }

    [Fact]
    public void A_teleport_without_a_cell_at_its_target_leaves_at_set_up_and_one_without_a_target_leads_to_the_first_cell()
    {
        using var game = new RuleStage("R G R R / G R B G", generators: false, play: false);
        // The board is only four cells wide and two high, so (7, 7) names no cell.
        Place(game.Design, at: new int2(1, 0), target: new int2(7, 7));
        Place(game.Design, at: new int2(2, 0), target: null);
        game.Host.RunUntil(() => game.Rule.GetMode() == PlayingMode.Wait, 10);

        var teleport = Assert.Single(ILiveContentUtill.GetAll<Teleport>());
        Assert.Same(teleport, game[2, 0].GetModifier<Teleport>());
        Assert.Null(game[1, 0].GetModifier<Teleport>());
        Assert.Equal((new int2(0, 0), game[0, 0]), (teleport.target_postion, teleport.target));
        Assert.Same(game[0, 0].Owner, teleport.exit!.Parent);
        // Inactive objects are searched too, so a dropped teleport that was merely hidden would be
        // found.
        Assert.DoesNotContain(game[1, 0].Owner.GetAllInChildren<Teleport>(includeInactive: true), teleport => teleport.IsAlive());
    }

    private static void Place(LevelDesign design, int2 at, int2? target)
    {
        var teleport = new SlotContent(ContentKinds.Teleport, SlotContent.Type.Modifier);
        if (target is { } cell)
        {
            teleport["target"].Coordinate = cell;
        }

        // The position must belong to a slot of the design; otherwise Find returns null and the
        // call fails.
        design.slots.Find(slot => slot.position == at)!.content.Add(teleport);
    }
}
