/*
 * Plays the safe goal through a real session instead of a bare rule. The stage is packaged as
 * number 7, chosen in MissionInfo, started and then built, in that order, since each step uses the
 * one before. The test then hands a key to the safes over and over and records the goal after
 * each.
 */
using System.Xml.Linq;
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Tumblewick.Tests.Game.Play;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Content.Blocks;

/// <summary>The safe goal, on the safes' showcase board: two safes of three and two layers, and two keys.</summary>
public sealed class SafeGoalTests
{
    [Fact]
    public void Each_key_that_reaches_a_safe_opens_a_layer_and_the_goal_counts_every_safe_that_breaks()
    {
        using var stage = new SessionStage();
        var path = Path.Combine(Tumblewick.Workshop.Repository.Root, "assets", "stages", "showcase", "safes.stage");
        // The row asks for 9, yet the goal counts 2 below: the number comes from the safes on the
        // board.
        stage.Package(StageParser.Parse(File.ReadAllText(path), number: 7).ToDesign(), row => row.mission1_count = 9);
        MissionInfo.Current.SetInfo(7);
        stage.Sessions.StartSession(LevelDesign.selected!);
        stage.Build();

        var goal = Assert.IsType<SafeGoal>(SessionStage.Session.goals.Single());
        // Sorted by layers, the safe of two comes before the safe of three, which fixes the order
        // of the results in seen.
        var safes = ILiveContentUtill.GetAll<SafeBlock>().OrderBy(safe => safe.layer).ToList();
        var key = ILiveContentUtill.GetAll<KeyChip>().First();
        Assert.Equal((2, 2, GoalItem.Safe), (goal.Count(), SafeGoal.activeCount, goal.type));
        // The goal gives worth to the key's cell and none to the safe's, so aiming by it favours
        // keys.
        Assert.Equal((30, 0), (goal.GetAssess(key.slot!), goal.GetAssess(safes[0].slot!)));
        Assert.True(SessionStage.Session.IsLevelGoalContent(typeof(KeyChip)) && !SessionStage.Session.IsLevelGoalContent(typeof(SafeBlock)));

        var seen = new List<(int, bool)>();
        foreach (var safe in safes)
        {
            while (safe.IsAlive() && !safe.destroying)
            {
                SessionStage.Session.rule.matchDate++;
                // Calling the safe directly skips the key's way there, so one key can serve for
                // all five layers.
                safe.OnContentCollected(key);
                seen.Add((goal.Count(), goal.IsComplete()));
            }

            stage.Host.Step(60);
        }

        // The first safe breaks on its second key (2, 1) and the second on its third (1, 1, 0).
        // Only a broken safe lowers the count.
        Assert.Equal([(2, false), (1, false), (1, false), (1, false), (0, true)], seen);
        var xml = new XElement("SafeGoal");
        goal.Serialize(xml);
        // The saved number is still the 2 safes of the start, although the goal is complete by
        // now.
        Assert.Equal("""<SafeGoal active="2" />""", xml.ToString());
    }
}
