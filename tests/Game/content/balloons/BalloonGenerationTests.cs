/*
 * Plays small fixed boards to check how pumps make balloons, how popped balloons lower the goal,
 * and how both survive a snapshot. A RuleStage comes first in the pump and pop tests because Goal
 * attaches its goal to SessionInfo.current; the mission limits are set on the returned goal
 * afterwards. BalloonGoal.targetCount is static, so a test that reads it depends on the goal set
 * up last. The stage-row test takes another path and starts a packaged design through the session,
 * which builds the goal itself.
 */
using System.Xml.Linq;
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Tumblewick.Tests.Game.Play;

namespace Tumblewick.Tests.Game.Content;

/// <summary>Balloon pumps and the balloon goal, on boards played by the real swap rule.</summary>
public sealed class BalloonGenerationTests
{
    /// <summary>Pumps along the foot under a green bomb, a stone and a green chip; dragging (3, 1) up matches the top row's reds.</summary>
    private const string Board = "Y B B G R R / B R Y R B Y / _ _ G B G Y";

    /// <summary>
    /// The first picture puts a pump at (0, 0), (1, 0) and (2, 0); the one after the word layer
    /// puts the bomb on the first and the stone on the second.
    /// </summary>
    private const string Pumps = ". . . . . . / . . . . . . / p p p . . . / layer / . . . . . . / . . . . . . / o s . . . .";

    private const string Keys = "key p = GeneratorBalloonChip Value=0.5\nkey o = SimpleBomb color=G\nkey s = Stone";

    /// <summary>
    /// With one grant either the bomb or the green chip may change, so two feet are accepted; the
    /// stone keeps its place in every case.
    /// </summary>
    [Theory]
    [InlineData(5, "G # G")]
    [InlineData(1, "G # o", "o # G")]
    [InlineData(0, "o # o")]
    public void Pumps_turn_plain_chips_and_bombs_into_balloons_of_their_colour_as_far_as_the_goal_grants(int grants, params string[] feet)
    {
        using var game = new RuleStage(Board, generators: false, headings: Keys, layer: Pumps);
        // Zero grants means no balloon goal at all, not a goal with a limit of zero.
        if (grants > 0)
        {
            var goal = Goal(target: 5);
            (goal.MissionActive, goal.MissionCreateMax, goal.IsCreate) = (5, grants, true);
        }

        game.Drag((3, 1), (3, 2));
        game.RunUntilStill();

        // A live balloon of another colour reads as o, so a wrong colour fails the case where both
        // must be G.
        Assert.Contains(string.Join(' ', Enumerable.Range(0, 3).Select(x => game[x, 0].chip switch
        {
            BalloonChip { color: ItemColor.Green } => "G",
            StoneChip => "#",
            { } chip when chip.IsAlive() => "o",
            _ => "_",
        })), feet);
        Assert.Empty(game.Host.Log.Entries);
    }

    [Fact]
    public void A_colour_bomb_on_a_pump_becomes_a_balloon_of_one_of_the_stages_colours()
    {
        // The replacement turns the bomb's key into key o = Cake, which names no colour for the
        // balloon to copy.
        using var game = new RuleStage(Board, generators: false, headings: Keys.Replace("SimpleBomb color=G", "Cake", StringComparison.Ordinal), layer: Pumps);
        var goal = Goal(target: 5);
        (goal.MissionActive, goal.MissionCreateMax, goal.IsCreate) = (5, 5, true);

        // A stage of purple alone, so that the balloon can't owe its colour to a default.
        SessionInfo.current!.SetMask(new Dictionary<ItemColor, ItemColor> { [ItemColor.Red] = ItemColor.Purple });
        game.Drag((3, 1), (3, 2));
        game.RunUntilStill();

        Assert.Equal(ItemColor.Purple, Assert.IsType<BalloonChip>(game[0, 0].chip).color);
    }

    [Fact]
    public void A_popped_balloon_counts_until_the_goal_is_met_and_the_goal_then_grants_no_more()
    {
        using var game = new RuleStage("R R G R / B Y B _ / Y B Y _", generators: false,
            headings: "key b = BalloonChip color=B", layer: ". . . . / . . . b / . . . b");
        var goal = Goal(target: 3);
        (goal.MissionActive, goal.MissionCreateMax, goal.IsCreate) = (5, 5, true);
        Assert.True(SessionInfo.current!.IsLevelGoalCreate(typeof(BalloonChip)));

        // One balloon short of the goal with two about to pop: the first takes the count from 1 to
        // 0, and the second must not take it to -1.
        BalloonGoal.targetCount = 1;
        game.Rule.matchDate++;
        foreach (var cell in new[] { game[3, 0], game[3, 1] })
        {
            cell.HitAndScore(new HitContext(cell, HitReason.Matching, hasCarpet: false));
        }

        game.Host.Step(30);
        Assert.Equal(0, ILiveContentUtill.Count<BalloonChip>());
        Assert.Equal((0, true), (BalloonGoal.targetCount, goal.IsComplete()));
        Assert.False(SessionInfo.current!.IsLevelGoalCreate(typeof(BalloonChip)));
    }

    [Fact]
    public void The_balloon_goal_takes_its_target_and_creation_settings_from_the_stage_row()
    {
        using var stage = new SessionStage();
        var path = Path.Combine(Tumblewick.Workshop.Repository.Root, "assets", "stages", "showcase", "balloons.stage");
        var design = StageParser.Parse(File.ReadAllText(path), number: 7).ToDesign();
        // No value expected below is 9, so a 9 in the goal would show that it read SC_active or
        // CL_active.
        stage.Package(design, row => (row.mission1_count, row.M1_T, row.M1_M, row.M1_O, row.SC_active, row.CL_active) = (4, 2, 3, 2, 9, 9));
        MissionInfo.Current.SetInfo(7);
        stage.Sessions.StartSession(LevelDesign.selected!);
        stage.Build();

        var goal = Assert.IsType<BalloonGoal>(SessionStage.Session.goals.Single());
        Assert.Equal((4, GoalItem.Balloon, 4), (BalloonGoal.targetCount, goal.type, MissionInfo.Current.MissionTargets[GoalItem.Balloon]));
        Assert.Equal((1, 3, 2), (goal.MissionTick, goal.MissionActive, goal.MissionCreateMax));
        Assert.Equal(0, BalloonGoal.activeCount);
    }

    [Fact]
    public void A_balloon_keeps_its_colour_and_a_pump_its_chance_in_the_snapshot()
    {
        using var game = new RuleStage("R R G R / B Y B _", generators: false,
            headings: "key b = BalloonChip color=Y\nkey p = GeneratorBalloonChip Value=0.25", layer: ". . . . / . . . b / layer / . . . . / . . . p");
        var (balloon, pump) = ((BalloonChip)game[3, 0].chip!, game[3, 0].GetModifier<GeneratorBalloonChip>()!);
        Assert.Equal((ItemColor.Yellow, 0.25f), (balloon.color, pump.Value));

        var (balloonXml, pumpXml) = (new XElement("BalloonChip"), new XElement("GeneratorBalloonChip"));
        balloon.Serialize(balloonXml);
        pump.Serialize(pumpXml);
        var (balloonEntry, pumpEntry) = (new SlotContent("BalloonChip", SlotContent.Type.Chip), new SlotContent("GeneratorBalloonChip", SlotContent.Type.Modifier));
        // The live objects already hold these values, so the check reads the entries, which are
        // filled from the XML.
        balloon.Deserialize(balloonXml, balloonEntry);
        pump.Deserialize(pumpXml, pumpEntry);
        Assert.Equal((ItemColor.Yellow, 0.25f), (balloonEntry["color"].ItemColor, pumpEntry["Value"].Float));
    }

    /// <summary>
    /// Needs a current session, since it both configures the goal with it and adds the goal to its
    /// list.
    /// </summary>
    private static BalloonGoal Goal(int target)
    {
        var info = new LevelGoalInfo(null);
        info["target"].Float = target;
        var goal = ContentUtill.Emit<BalloonGoal>("BalloonGoal");
        goal.SetInfo(info, SessionInfo.current!);
        SessionInfo.current!.goals.Add(goal);
        return goal;
    }
}
