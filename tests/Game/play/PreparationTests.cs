/*
 * Covers what happens between choosing a stage and playing it: loading the design, overlaying the
 * table row, drawing the colour mask and listing the mission targets. Each test packages a design
 * or prepares a table row, then calls SetInfo or one of the steps on its own. SetInfo leaves its
 * results in shared places, LevelDesign.selected and MissionInfo.Current, where the tests read
 * them. The Design helper also serves the goal tests.
 */
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Play;

public sealed class PreparationTests : IDisposable
{
    private readonly SessionStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_stage_row_overrides_the_file_and_a_colour_goal_first_moves_the_later_goals_settings_along()
    {
        var design = Design(number: 4);
        // Values that differ from the file's show which source wins: the file has 25 moves and
        // colour counts of 5 and 6, the row has 17 moves and counts of 11 and 12.
        stage.Package(design, row =>
        {
            (row.star1, row.star2, row.star3, row.mission_move, row.ColorsCount, row.CC_count) = (500, 900, 1500, 17, 5, 2);
            (row.mission1_count, row.mission2_type, row.mission2_count) = (11, eStageMission.Color_B, 12);
            (row.mission3_count, row.mission4_count) = (13, 14);
            (row.M1_T, row.M1_M, row.M1_O, row.M2_T, row.M3_T, row.M3_M, row.M3_O, row.M4_T) = (3, 2, 1, 9, 5, 4, 0, 0);
        });

        MissionInfo.Current.SetInfo(4);

        var prepared = LevelDesign.selected!;
        // SetInfo changes the design that the level store hands out, not a private copy of it.
        Assert.Same(stage.Levels.GetDesign(4), prepared);
        Assert.Equal((500, 900, 1500), (prepared.firstStarScore, prepared.secondStarScore, prepared.thirdStarScore));
        Assert.Equal((17, 5), (prepared.movesCount, prepared.colorCount));
        var (colour, rock, stars) = (prepared.goals[0], prepared.goals[1], prepared.goals[2]);
        Assert.Equal([("count", 2), ("count_0", 11), ("count_1", 12)], colour.parameters.Select(p => (p.name, p.Int)));
        // The tick is stored as one less than the row's number: M1_T is 3 and becomes 2.
        Assert.Equal((2, 2, 1), (colour.prefab!.MissionTick, colour.prefab.MissionActive, colour.prefab.MissionCreateMax));
        // Two colours fill the first two mission columns, so the second goal reads the third: M3_T
        // of 5 gives 4, and M2_T of 9 is passed over. The star goal reads the fourth, where a tick
        // of 0 stays 0 instead of going below it.
        Assert.Equal((4, 4, 0), (rock.prefab!.MissionTick, rock.prefab.MissionActive, rock.prefab.MissionCreateMax));
        Assert.Equal(0, stars.prefab!.MissionTick);

        // The rock goal counts the board's rocks, not its mission count; the star goal asks for all three.
        var mask = MissionInfo.Current.GetMask(prepared);
        Assert.Equal(
            [
                KeyValuePair.Create((GoalItem)mask[ItemColor.Red], 11), new((GoalItem)mask[ItemColor.Green], 12),
                new(GoalItem.RockBlock, 2), new(GoalItem.ReachedStar, 3),
            ],
            MissionInfo.Current.MissionTargets);
        Assert.Equal(MissionInfo.Current.MissionTargets, MissionInfo.Current.RemainCounts);
        // The two lists start out equal but must be separate objects, or counting down what
        // remains would change the targets too.
        Assert.NotSame(MissionInfo.Current.MissionTargets, MissionInfo.Current.RemainCounts);
    }

    /// <summary>
    /// One colour is dropped from eight failures on, if the stage has more than four: 8 failures
    /// turn 5 into 4, 7 leave 5, and 12 leave a stage of 4 alone. More failures do not drop more,
    /// as 9 with 6 colours gives 5.
    /// </summary>
    [Theory]
    [InlineData(8, 5, 4)]
    [InlineData(7, 5, 5)]
    [InlineData(12, 4, 4)]
    [InlineData(9, 6, 5)]
    public void A_player_who_keeps_failing_a_stage_of_many_colours_gets_one_fewer(int failures, int colours, int played)
    {
        stage.Package(Design(number: 2), row => row.ColorsCount = colours);
        // The failures must be stored before SetInfo, which settles the colour count.
        Enumerable.Range(0, failures).ForEach(_ => UserData.Current.StageFail(2));

        MissionInfo.Current.SetInfo(2);

        Assert.Equal(played, LevelDesign.selected!.colorCount);
        Assert.Equal(played, MissionInfo.Current.GetMask(LevelDesign.selected).Count);
    }

    [Fact]
    public void The_mask_is_the_same_for_the_same_seed_and_stage_and_maps_to_distinct_fruit()
    {
        var design = Design(number: 3);
        Project.randomSeed = 77;
        var mask = MissionInfo.Current.GetMask(design);
        Assert.Equal(mask, MissionInfo.Current.GetMask(design));
        Assert.Equal([ItemColor.Red, ItemColor.Green, ItemColor.Blue, ItemColor.Yellow], mask.Keys);
        // Four distinct physical colours among four entries mean that no two board colours share a
        // fruit.
        Assert.Equal(4, mask.Values.Distinct().Count(color => color.IsPhysicalColor()));

        Project.randomSeed = 78;
        Assert.NotEqual(mask, MissionInfo.Current.GetMask(design));

        stage.Package(design);
        MissionInfo.Current.SetInfo(3);
        // SetInfo draws a new seed each time, so playing a stage again can bring other fruit. The
        // seed is kept here because the second call overwrites it.
        var seed = Project.randomSeed;
        MissionInfo.Current.SetInfo(3);
        Assert.NotEqual(seed, Project.randomSeed);
        Assert.InRange(seed, 9, 998);
    }

    [Fact]
    public void A_stage_without_a_row_or_a_file_fails_naming_the_stage_and_caches_nothing()
    {
        Assert.Throws<KeyNotFoundException>(() => MissionInfo.Current.SetInfo(9));
        Assert.Empty(MissionInfo.Current.MissionTargets);

        // With a row in place the lookup gets as far as the file, whose path ends in the row's
        // LevelID.
        Table_stage_database.Data[9] = new Table_stage_database { index = 9, LevelID = "nine" };
        var missing = Assert.Throws<StageFileException>(() => stage.Levels.GetDesign(9));
        Assert.Equal("Stage 9: there is no stage file \"Levels/level_nine\".", missing.Message);
        Resources.Replace("Levels/level_nine", "<level"u8.ToArray());
        var broken = Assert.Throws<StageFileException>(() => stage.Levels.GetDesign(9));
        Assert.StartsWith("Stage 9: the stage file \"Levels/level_nine\" is not XML", broken.Message);
        // Neither failure may leave an entry behind, or a later request would be answered from the
        // cache without reading the file.
        Assert.Empty(stage.Levels.dicDesigns);
    }

    /// <summary>A board of four fruit with two rocks, and a colour, a rock and a star goal.</summary>
    internal static LevelDesign Design(int number)
    {
        var design = BoardPicture.Parse("R G B Y / G B Y R / B Y R G / Y R G B", moves: 25).ToDesign();
        design.number = number;
        design.slots[0].content.Add(new SlotContent(SessionStage.Rock, SlotContent.Type.Block));
        design.slots[5].content.Add(new SlotContent(SessionStage.Rock, SlotContent.Type.Block));
        var colour = new LevelGoalInfo(ContentUtill.GetPrefab<ILevelGoal>("ColorCollectionGoal"));
        colour.parameters.AddRange([new LevelParameter("count") { Int = 2 }, new("count_0") { Int = 5 }, new("count_1") { Int = 6 }]);
        var rock = new LevelGoalInfo(ContentUtill.GetPrefab<ILevelGoal>("RockBlockGoal"));
        // This 7 differs from the two rocks on the board, so a target of 2 shows that the board
        // was counted.
        rock.parameters.Add(new LevelParameter("count") { Int = 7 });
        design.goals.AddRange([colour, rock, new LevelGoalInfo(ContentUtill.GetPrefab<ILevelGoal>("StarsGoal"))]);
        return design;
    }
}
