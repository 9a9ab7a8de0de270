/*
 * Reads the level of each row in the stage table inside a headless host, and checks that the
 * design agrees with its row and that its type and goal prefabs were found.
 */
using System.Xml.Linq;
using Tumblewick.Board;
using Tumblewick.Data;

namespace Tumblewick.Tests.Game.Board;

public sealed class CampaignStageTests
{
    [Fact]
    public void Every_stage_of_the_campaign_reads_with_the_game_s_own_templates()
    {
        using var host = new HeadlessHost();

        foreach (var row in Table_stage_database.Data.Values)
        {
            var design = LevelDesign.Deserialize(XElement.Parse(Resources.Text($"Levels/level_{row.LevelID}")!));

            Assert.Equal((row.index, row.mission_move, row.ColorsCount), (design.number, design.movesCount, design.colorCount));
            Assert.NotNull(design.type);
            Assert.All(design.goals, goal => Assert.NotNull(goal.prefab));
        }

        // An empty table would pass the loop unchecked, so the count is tested too.
        Assert.True(Table_stage_database.Data.Count >= 5);
    }
}
