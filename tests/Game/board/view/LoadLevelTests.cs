/*
 * Checks that SlotRenderer and BorderRenderer each build their content from a packaged level when
 * LoadLevel is called directly, without a frame being run.
 */
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Tests.Game.Play;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game;

public sealed class LoadLevelTests : IDisposable
{
    private readonly SessionStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_meshes_can_show_the_last_stage_of_the_table_with_its_walls()
    {
        var design = BoardPicture.Parse("R|G B / Y B R").ToDesign();
        design.number = 4;
        stage.Package(design);

        var board = ContentUtill.Emit<SlotRenderer>("SlotRendererMatchThree");
        board.LoadLevel();
        var walls = ContentUtill.GetPrefab("BorderRenderer").Instantiate().Require<BorderRenderer>();
        walls.LoadLevel();

        Assert.Equal(6, board.slots.Count);
        // The bar between R and G stands in the upper of two rows. Rows count from the bottom, so
        // the wall is recorded at x = 1, y = 1.
        Assert.Equal([new int2(1, 1)], walls.verticalBorders);
        Assert.Empty(walls.horizontalBorders);
    }
}
