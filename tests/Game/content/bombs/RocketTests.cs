/*
 * Sets rockets off by a direct hit or by a swap and checks where they land, what they carry and
 * that nothing stays behind. The wanted cell given to BombStage stands for the open goals and so
 * decides the target. RocketChip.stack is shared state that holds the cells already reserved by
 * rockets, and a flight has to give its reservation back.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;

namespace Tumblewick.Tests.Game.Content.Bombs;

public sealed class RocketTests
{
    /// <summary>The jam jar (m) flies as the rocket (r) does.</summary>
    [Theory]
    [InlineData("r")]
    [InlineData("m")]
    public void A_rocket_flies_to_the_cell_that_the_open_goals_want_and_hits_it(string rocket)
    {
        using var game = new BombStage($"G B Y G / B Y G B / Y G B Y / {rocket} B Y G / R R Y R", wanted: (3, 4));

        game.Hit(0, 1);

        // The three chips above the rocket in column 0 each drop by one. The wanted chip at (3, 4)
        // was the top of its column, so nothing falls there.
        Assert.Equal("_ B Y _ / G Y G B / B G B Y / Y B Y G / R R Y R", game.Settled);
        Assert.Empty(RocketChip.stack);
    }

    [Fact]
    public void A_waiting_rocket_draws_over_the_chip_below_it_so_that_its_flame_shows()
    {
        using var game = new BombStage("G B Y / Y r G / B G B");
        var flame = game[1, 1].chip!.Owner.Find("Flame")!.Require<Renderer>();
        var below = game[1, 0].chip!.Owner.GetAllInChildren<Renderer>();

        // Tuples compare by sorting layer first, and the order within the layer decides only when
        // the layers are equal.
        Assert.All(below, chip => Assert.True((flame.SortingLayer, flame.SortingOrder).CompareTo((chip.SortingLayer, chip.SortingOrder)) > 0));
    }

    [Fact]
    public void A_rocket_whose_every_candidate_is_reserved_stays_where_it_is_and_hits_nothing()
    {
        using var game = new BombStage("G B Y G / B Y G B / r G B Y / R R Y R");
        // Reserving all active cells by hand leaves the rocket no target to choose.
        RocketChip.stack.AddRange(Slot.allActive.Values);

        game.Hit(0, 1);

        Assert.Equal([(0, 1)], game.Destroyed);
    }

    [Fact]
    public void Two_rockets_together_launch_four_rockets_at_four_cells()
    {
        using var game = new BombStage("r r G B Y G B Y");

        game.Drag(from: (0, 0), to: (1, 0));
        game.RunUntilStill();

        // Fruit are the capital letters: six at the start, less four different targets, leaves
        // two. The distinct count would drop below four if two rockets shared a target.
        Assert.Equal((19, 4, 2), (game.MovesLeft, game.Destroyed.Distinct().Count(), game.Settled.Count(char.IsUpper)));
        Assert.Equal(0, ILiveContentUtill.Count<RocketNodeEffect>());
    }

    [Fact]
    public void A_rocket_carries_an_area_bomb_to_its_target_and_sets_it_off_there_in_place()
    {
        using var game = new BombStage("G B Y G B / B Y G B Y / Y G B Y G / G B Y G B / r a G B Y", wanted: (4, 4));

        game.Drag(from: (0, 0), to: (1, 0));
        game.RunUntilStill();

        // The blast around the far corner takes its own cell, three neighbours and two cells two away.
        Assert.Superset(new HashSet<(int, int)> { (4, 4), (3, 4), (3, 3), (4, 3), (2, 4), (4, 2) }, game.Destroyed.ToHashSet());
        Assert.Equal(0, ILiveContentUtill.Count<SimpleBomb>());
    }
}
