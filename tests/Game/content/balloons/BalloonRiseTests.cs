using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Tumblewick.Tests.Game.Play;

namespace Tumblewick.Tests.Game.Content;

/// <summary>Balloons rising move after move, played by the real swap rule on a board that nothing refills.</summary>
public sealed class BalloonRiseTests
{
    /// <summary>
    /// Two stacked balloons at the left, two held under a rock, one under ice and one a cell below the top. The first move matches
    /// along the foot at the right; the second matches the right-hand column.
    /// </summary>
    private const string Board = """
        B Y R B B R G
        G _ G _ R Y B
        _ _ Y Y B Y Y
        _ _ _ G R B Y
        Y G B B G R R
        """;

    private const string Balloons = """
        . . . . . . .
        . # . r . . .
        r b . . . . .
        r b y . . . .
        . . . . . . .
        layer
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . i . . . .
        . . . . . . .
        """;

    private const string Keys = "key r = BalloonChip color=R\nkey b = BalloonChip color=B\nkey y = BalloonChip color=Y\nkey # = RockBlock layer=3\nkey i = Ice";

    [Fact]
    public void Each_move_lifts_every_free_balloon_a_cell_and_one_at_the_top_flies_away_uncounted()
    {
        using var game = new RuleStage(Board, generators: false, headings: Keys, layer: Balloons);
        var goal = Goal(target: 5);
        var atTheTop = (BalloonChip)game[3, 3].chip!;

        Move(game, (4, 1), (4, 0));
        Assert.Equal("B Y R R _ _ _ / R # G B B R G / R B Y Y R Y B / G B Y G B Y Y / Y G B B G B Y", Picture(game));
        Assert.Same(atTheTop, game[3, 4].chip);
        Assert.Equal("Danger", atTheTop.skeleton!.AnimationName);
        Assert.Equal("Idle", ((BalloonChip)game[0, 3].chip!).skeleton!.AnimationName);

        Move(game, (5, 2), (6, 2));
        Assert.False(atTheTop.IsAlive());
        Assert.False(game[3, 4].chip.IsAlive());
        Assert.Equal(5, ILiveContentUtill.Count<BalloonChip>());
        Assert.Equal((5, false), (BalloonGoal.targetCount, goal.IsComplete()));
        Assert.True(game[0, 4].chip is BalloonChip && game[0, 3].chip is BalloonChip);
    }

    [Fact]
    public void The_board_falls_only_once_every_balloon_has_finished_its_rise()
    {
        using var game = new RuleStage(Board, generators: false, headings: Keys, layer: Balloons);
        List<Vector2> offsetsWhenFalling = [];
        var last = PlayingMode.Wait;
        Project.onPlayingModeChanged.AddListener(mode =>
        {
            // The chips that the rises moved, where they stand as the board begins to fall after the reactions.
            if (mode == PlayingMode.Gravity && last == PlayingMode.Reaction)
            {
                offsetsWhenFalling.AddRange(new[] { game[0, 1], game[0, 2], game[0, 3], game[3, 3], game[3, 4] }
                    .Select(cell => cell.chip!.Owner.LocalPosition));
            }

            last = mode;
        });

        Move(game, (4, 1), (4, 0));
        Assert.Contains(PlayingMode.Reaction, game.Modes);
        Assert.NotEmpty(offsetsWhenFalling);
        Assert.All(offsetsWhenFalling, offset => Assert.Equal(Vector2.Zero, offset));
    }

    private static BalloonGoal Goal(int target)
    {
        var info = new LevelGoalInfo(null);
        info["target"].Float = target;
        var goal = ContentUtill.Emit<BalloonGoal>("BalloonGoal");
        goal.SetInfo(info, SessionInfo.current!);
        SessionInfo.current!.goals.Add(goal);
        return goal;
    }

    private static void Move(RuleStage game, (int, int) from, (int, int) to)
    {
        game.Drag(from, to);
        game.RunUntilStill();
    }

    /// <summary>The board with each balloon drawn as the letter of its colour, like a fruit.</summary>
    private static string Picture(RuleStage game) => string.Join(" / ", Enumerable.Range(0, game.Design.height).Reverse().Select(y =>
        string.Join(' ', Enumerable.Range(0, game.Design.width).Select(x => game[x, y] switch
        {
            { chip: BalloonChip balloon } when balloon.IsAlive() => "RGBY"[(int)balloon.color].ToString(),
            { block: RockBlock } => "#",
            { chip: SimpleChip chip } when chip.IsAlive() => "RGBY"[(int)chip.color].ToString(),
            _ => "_",
        }))));
}
