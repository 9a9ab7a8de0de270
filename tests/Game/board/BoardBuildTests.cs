/*
 * Checks what building a board from a drawn layout produces: cells, their links, walls, gravity,
 * errors and the clean-up. BoardStage turns the picture into a design, lets the edit change it,
 * and builds it at once unless told not to. Tests that need something in place first, or expect
 * the build to fail, build by hand.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Board;

public sealed class BoardBuildTests
{
    [Fact]
    public void Cells_link_to_their_neighbours_fall_over_holes_and_stop_at_walls()
    {
        // The last line of the picture is row 0 and x counts from the left, so the hole is at (1,
        // 1).
        using var stage = new BoardStage(
            """
            R G B
            G . R
            B R G
            """,
            edit: design => design.extensions.Add(BoardStage.Extension("Walls", (2, 1, Wall.horizKey, 1), (1, 0, Wall.vertKey, 1))));

        Assert.Equal("R G B\nG . R\nB R G", stage.Picture());
        // Cells are 0.7 apart with their centres half a cell in: 2.5 * 0.7 = 1.75 and 1.5 * 0.7 =
        // 1.05.
        Assert.Equal(("Slot_2x1", new Vector2(1.75f, 1.05f)), (stage[2, 1].Owner.Name, stage[2, 1].Owner.Position));
        Assert.Same(stage[0, 1], stage[0, 2].falling[Side.Bottom]);
        // The fall passes over the hole to the cell below it, while the plain neighbour on that
        // side is absent.
        Assert.Same(stage[1, 0], stage[1, 2].falling[Side.Bottom]);
        Assert.Null(stage[1, 2][Side.Bottom]);
        Assert.Same(stage[2, 1], stage[1, 0][Side.TopRight]);

        // Each wall cuts both ways and leaves no fall through itself, although a cell lies beyond.
        Assert.Equal((false, false, false), (stage[2, 1].falling[Side.Bottom].IsAlive(), stage[2, 1][Side.Bottom].IsAlive(), stage[2, 0][Side.Top].IsAlive()));
        Assert.Equal((false, false), (stage[0, 0][Side.Right].IsAlive(), stage[1, 0][Side.Left].IsAlive()));
        Assert.Null(stage[0, 0].falling[Side.Bottom]);
        var wall = Assert.Single(ILiveContentUtill.GetAll<Wall>());
        // A vertical border lies on the left of its cell and a horizontal one beneath it.
        Assert.Equal([new int2(1, 0)], wall.verticalBorders);
        Assert.Equal([new int2(2, 1)], wall.horizontalBorders);
        // One list, not a copy, so the renderer sees what the wall changes.
        Assert.Same(wall.verticalBorders, wall.Owner.GetInChildren<BorderRenderer>()!.verticalBorders);
        // Nine places less the hole.
        Assert.Equal(8, stage.Field.SlotDangerEffet!.renderer.slots.Count);
    }

    [Fact]
    public void Gravity_of_their_own_lets_cells_fall_their_way_and_a_cell_without_an_entry_not_at_all()
    {
        using var stage = new BoardStage(
            """
            _ _
            R G
            """,
            edit: design => design.extensions.Add(BoardStage.Extension("AntiGravitation", (0, 0, "Top", 1), (1, 1, "Left", 1))));

        Assert.Equal([(Side.Top, stage[0, 1])], stage[0, 0].falling.Select(link => (link.Key, link.Value)));
        Assert.Empty(stage[1, 0].falling);
        Assert.Same(stage[0, 1], stage[1, 1].falling[Side.Left]);

        Assert.True(stage.Settle());
        // R rises from (0, 0) to the top, while G stays put because its cell has no fall at all.
        Assert.Equal("R _\n_ G", stage.Picture());
    }

    [Theory]
    [InlineData(true, "Stage 1: the TestCrate at (4, 4) lies on no cell.")]
    [InlineData(false, "Stage 1: two slots lie at (1, 0).")]
    public void A_big_object_on_no_cell_or_a_cell_given_twice_fails_naming_the_stage_and_the_item(bool bigObject, string message)
    {
        using var stage = new BoardStage(
            "R G",
            edit: design =>
            {
                if (bigObject)
                {
                    design.bigObjects.Add(new BigObjectSettings(new SlotContent(BoardStage.Crate, SlotContent.Type.Block), new int2(4, 4)));
                }
                else
                {
                    // The picture already has a cell at (1, 0), the place of G.
                    design.slots.Add(new SlotSettings(1, 0));
                }
            },
            build: false);

        // The world wraps the error, so the message is read from the inner exception.
        var fault = Assert.Throws<WorldFaultException>(stage.Build);

        Assert.Equal(message, fault.InnerException!.Message);
    }

    [Fact]
    public void Removing_the_board_ends_its_objects_and_listeners_and_returns_pooled_chips()
    {
        using var stage = new BoardStage("R G\nB Y", build: false);
        // The pool must exist before the build, so that the chips are taken from it and can go
        // back.
        SimpleChip.ObjectPoolLoad();
        stage.Build();
        var chips = ILiveContentUtill.GetAll<SimpleChip>();
        var heard = 0;
        Project.onLevelStart.AddListener(() => heard++);
        ISlotContent.gravityLockers.Add(chips[0]);

        FieldAssistant.RemoveField();
        // Objects only go at the end of a frame, so the checks need this step.
        stage.Host.Step();
        Project.onLevelStart.Invoke();

        Assert.Equal((0, 0, 0), (heard, ISlotContent.gravityLockers.Count, Slot.all.Count));
        // Alive but inactive means that a chip is back in its pool and not destroyed.
        Assert.All(chips, chip => Assert.True(chip.IsAlive() && !chip.Owner.IsActive));
        Assert.Empty(Scenes.FindAll<Slot>(includeInactive: true));
    }
}
