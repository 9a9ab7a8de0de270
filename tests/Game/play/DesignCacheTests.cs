/*
 * Checks what the level store keeps of a design once it has been read. Whole designs stay in
 * dicDesigns up to DesignCache.Kept, the one unused longest going first, while star thresholds are
 * remembered apart from them. Packaged stages supply the files, and SetInfo brings a table row's
 * stars and moves into a design.
 */
using Tumblewick.Board;
using Varnok.GameCore;
using Tumblewick.Play;

namespace Tumblewick.Tests.Game.Play;

public sealed class DesignCacheTests : IDisposable
{
    private static readonly StageStars Edited = new(500, 900, 1500);

    private readonly SessionStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Only_the_designs_used_last_stay_whole_and_one_let_go_comes_back_from_its_file_with_its_edited_stars()
    {
        var levels = stage.Levels;
        for (var number = 1; number <= (2 * DesignCache.Kept) + 2; number++)
        {
            stage.Package(PreparationTests.Design(number), row => (row.star1, row.star2, row.star3, row.mission_move) = (500, 900, 1500, 17));
        }

        MissionInfo.Current.SetInfo(1);
        var prepared = levels.GetDesign(1);
        var file = StageStars.Of(levels.GetDesign(2));
        // With 1 and 2 this fills the cache exactly. Were Kept 4, the uses would run 1, 2, 3, 4,
        // 1, 5, 6, so that 5 pushes out 2 and 6 pushes out 3.
        Enumerable.Range(3, DesignCache.Kept - 2).ForEach(number => levels.GetDesign(number));
        levels.GetDesign(1);
        levels.GetDesign(DesignCache.Kept + 1);
        levels.GetDesign(DesignCache.Kept + 2);

        // Stage 1 was used again before the last two were read, so stages 2 and 3 went first.
        Assert.Equal(DesignCache.Kept, levels.dicDesigns.Count);
        Assert.Same(prepared, levels.GetDesign(1));
        Assert.False(levels.dicDesigns.TryGetValue(2, out _));
        Assert.NotEqual(Edited, file);
        Assert.Equal(file, levels.GetStars(2));

        // As many new designs as the cache holds push out all the earlier ones, stage 1 among
        // them.
        Enumerable.Range(DesignCache.Kept + 3, DesignCache.Kept).ForEach(number => levels.GetDesign(number));
        Assert.Equal(Edited, levels.GetStars(1));
        var again = levels.GetDesign(1);
        Assert.NotSame(prepared, again);
        // The edited stars survive the reload, but the moves are the file's 25 until SetInfo
        // brings the row's 17 again.
        Assert.Equal((Edited, 25), (StageStars.Of(again), again.movesCount));

        MissionInfo.Current.SetInfo(1);
        Assert.Equal(17, again.movesCount);
    }

    [Fact]
    public void The_maps_stars_read_a_design_without_keeping_it_and_a_replaced_stage_forgets_them()
    {
        var design = PreparationTests.Design(7);
        (design.firstStarScore, design.secondStarScore, design.thirdStarScore) = (10, 20, 30);
        stage.Package(design);

        Assert.Equal(new StageStars(10, 20, 30), stage.Levels.GetStars(7));
        Assert.Empty(stage.Levels.dicDesigns);
        Assert.Equal(2, new StageStars(10, 20, 30).Passed(21));

        (design.firstStarScore, design.secondStarScore, design.thirdStarScore) = (40, 50, 60);
        stage.Package(design);
        Assert.Equal(new StageStars(10, 20, 30), stage.Levels.GetStars(7));
        // Remove answers true although no whole design is held: the remembered stars count as an
        // entry too, and dropping them makes the next read go to the new file.
        Assert.True(stage.Levels.dicDesigns.Remove(7));
        Assert.Equal(new StageStars(40, 50, 60), stage.Levels.GetStars(7));
        Assert.Equal(new StageStars(40, 50, 60), StageStars.Of(stage.Levels.GetDesign(7)));
    }
}
