using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Tumblewick.Tests.Game.Play;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Content;

/// <summary>Chips that answer what happens beside them, played by the real swap rule on boards that nothing refills.</summary>
public sealed class NeighbourRuleTests
{
    /// <summary>Dragging (2, 0) up makes R R R in the middle row, beside the object at (3, 1); another lies above it, out of reach.</summary>
    private const string BesideMatch = "G B Y _ / R R B _ / B Y R Y";

    private const string Beside = ". . . x / . . . x / . . . .";

    [Theory]
    [InlineData("Stone")]
    [InlineData("Bell")]
    public void A_match_beside_it_breaks_it_and_a_match_two_cells_away_does_not(string kind)
    {
        using var game = new RuleStage(BesideMatch, generators: false, headings: $"key x = {kind}", layer: Beside);
        game.Drag(from: (2, 0), to: (2, 1));
        game.RunUntilStill();

        Assert.Equal(1, ILiveContentUtill.Count<IChip>(chip => chip.Owner.Name == kind));
        Assert.Equal(kind, game[3, 1].chip!.Owner.Name);
    }

    [Fact]
    public void A_stone_beside_a_blast_stays()
    {
        using var game = new RuleStage(BesideMatch, generators: false, headings: "key x = Stone", layer: Beside);
        game.Rule.matchDate++;
        game[2, 1].Hit(new HitContext(game[2, 1], HitReason.BombExplosion, hasCarpet: false));
        game.Host.Step(60);

        Assert.Equal(2, ILiveContentUtill.Count<StoneChip>());
    }

    [Fact]
    public void An_empty_jar_takes_the_colour_of_a_match_beside_it_and_a_hit_fills_it_instead_of_breaking_it()
    {
        using var game = new RuleStage(BesideMatch, generators: false, headings: "key x = JarChip max=1", layer: Beside);
        game.Drag(from: (2, 0), to: (2, 1));
        game.RunUntilStill();

        var filled = (JarChip)game[3, 1].chip!;
        var empty = ILiveContentUtill.GetAll<JarChip>().Single(jar => jar != filled);
        Assert.Equal((ItemColor.Red, 1), (filled.color, filled.count));
        Assert.Equal(ItemColor.Unknown, empty.color);

        game.Rule.matchDate++;
        empty.slot!.Hit(null);
        game.Host.Step(60);
        Assert.True(empty.IsAlive());
        Assert.True(empty.color.IsPhysicalColor());
    }

    [Fact]
    public void A_compass_breaks_when_the_cell_that_it_points_at_is_matched_and_turns_clockwise_after_the_move()
    {
        // The compass at (0, 0) points at the R of the match above it; the one at (3, 1) has the match on its left.
        using var game = new RuleStage("G B Y G B / R R B _ Y / _ Y R Y G", generators: false,
            headings: "key k = CompassChip", layer: ". . . . . / . . . k . / k . . . .");
        game.Drag(from: (2, 0), to: (2, 1));
        game.RunUntilStill();

        var left = ILiveContentUtill.GetAll<CompassChip>().Single();
        Assert.Equal((3, 1), (left.slot!.x, left.slot.y));
        Assert.Equal(Side.Right, left.side);
    }
}
