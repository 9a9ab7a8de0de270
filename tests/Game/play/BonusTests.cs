/*
 * Checks that each bonus spends the moves left over and ends in a win, and that leaving one early
 * restores the speed. The opening drag lines up three reds in the second row, which meets the goal
 * and uses one move, so a stage of 13 moves leaves 12 to the bonus. Listeners on Project's events
 * note the strikes, bombs and win while the host runs.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Varnok.GameCore;
using M = Tumblewick.Play.PlayingMode;

namespace Tumblewick.Tests.Game.Play;

/// <summary>The other bonuses that a stage file can name, played to the win after a first move that meets the goal.</summary>
public sealed class BonusTests
{
    private const string Picture = "G B G Y B / R G R B G / B R B G Y / Y G Y R B";

    [Fact]
    public void An_airstrike_blasts_a_cell_and_its_eight_neighbours_for_each_move_left_eight_at_most_a_run_the_furthest_first()
    {
        using var game = new RuleStage(Picture, moves: 13, bonus: true, headings: "bonus AirstrikeBonus");
        var (won, strikes, destroyed) = (false, new List<int2>(), new HashSet<int2>());
        Project.onLevelComplete.AddListener(() => won = true);
        Project.onHitSolution.AddListener(context =>
        {
            if (context.reason == HitReason.BombExplosion)
            {
                strikes.Add(Centre(context.group!));
            }
        });
        Project.onSlotContentPrepareToDestroy.AddListener(content => destroyed.Add(content.slot!.position));

        game.Drag(from: (1, 2), to: (1, 1));
        game.Host.RunUntil(() => won, 60);

        // Twelve moves left become twelve strikes, a run of eight and one of four, so only the
        // first eight are checked for order.
        Assert.Equal((12, 0), (strikes.Count, game.MovesLeft));
        // Distance counts as x + y; cells with the same sum may come in either order, so the sums
        // are compared rather than the cells.
        Assert.Equal(strikes[..8].OrderByDescending(cell => cell.x + cell.y).Select(cell => cell.x + cell.y), strikes[..8].Select(cell => cell.x + cell.y));
        // Assert.Subset takes the larger set first: each struck centre must be among the destroyed
        // cells, though a hit's group names only its neighbours.
        Assert.Subset(destroyed, strikes.ToHashSet());
        Assert.Equal(M.YouWin, game.Modes[^1]);
        Assert.Empty(game.Host.Log.Entries);
    }

    [Fact]
    public void The_automatic_bonus_plays_each_move_left_as_a_swap_at_ten_times_speed_and_wins_at_normal_speed()
    {
        using var game = new RuleStage(Picture, moves: 5, bonus: true, headings: "bonus AutoPlayBonus");
        var (won, fastest) = (false, 1f);
        Project.onLevelComplete.AddListener(() => won = true);

        game.Drag(from: (1, 2), to: (1, 1));
        // The condition also samples the speed at each check. The highest speed starts at 1 and
        // only grows, so its part is never true and only the win can meet the condition.
        game.Host.RunUntil(() => won || (fastest = Math.Max(fastest, Time.Scale)) < 0, 60);

        // The swap by hand counts too: one by the player and four by the bonus make five.
        Assert.Equal((5, 0, 10f, 1f), (SessionInfo.current!.swapEvent, game.MovesLeft, fastest, Time.Scale));
        Assert.Empty(game.Host.Log.Entries);
    }

    [Fact]
    public void The_cake_bonus_turns_each_move_left_into_a_colour_bomb_and_sets_them_all_off()
    {
        using var game = new RuleStage(Picture, moves: 4, bonus: true, headings: "bonus CakeBonus");
        var (won, cakes) = (false, 0);
        Project.onLevelComplete.AddListener(() => won = true);
        Project.onSlotContentPrepareToDestroy.AddListener(content => cakes += content is NodeBomb ? 1 : 0);

        game.Drag(from: (1, 2), to: (1, 1));
        game.Host.RunUntil(() => won, 60);

        Assert.Equal((3, 0), (cakes, game.MovesLeft));
        Assert.Empty(ILiveContentUtill.GetAll<NodeBomb>());
        Assert.Empty(game.Host.Log.Entries);
    }

    [Theory]
    [InlineData("skipped")]
    [InlineData("left")]
    public void Leaving_the_automatic_bonus_early_puts_the_speed_back(string end)
    {
        // Twenty moves keep the bonus going long enough to be left in the middle.
        using var game = new RuleStage(Picture, moves: 20, bonus: true, headings: "bonus AutoPlayBonus");
        game.Drag(from: (1, 2), to: (1, 1));
        game.Host.RunUntil(() => Time.Scale > 1, 30);

        if (end == "skipped")
        {
            game.Rule.SkipBonus();
        }
        else
        {
            SessionAssistant.main.Quit();
        }

        game.Host.Step(2);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>The cell whose active neighbours are exactly the group.</summary>
    private static int2 Centre(Slot[] group) =>
        Slot.all.Keys.Single(cell => Utils.allSides.Select(side => cell + side).Where(Slot.allActive.ContainsKey).ToHashSet().SetEquals(group.Select(slot => slot.position)));
}
