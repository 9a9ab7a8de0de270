/*
 * Checks a scrolling list that shows 125 rows through a handful of reused row objects. The
 * constructor builds the list and steps once so that it is laid out before a test touches it. Each
 * test then jumps, drags or turns the wheel and reads the offset, or the names of the rows that
 * were clicked.
 */
using Tumblewick.Ui;

namespace Tumblewick.Tests;

public sealed class ListTests : IDisposable
{
    private const int RowHeight = 200;

    private readonly KitPage ui = new();
    private readonly List<string> clicked = [];
    private readonly RecyclingList list;

    public ListTests()
    {
        // The click handler reads the name when it runs, not when the row is made, so a reused row
        // object reports the index it was last filled with.
        list = ui.Build(t => t.List(
            "Map",
            new Vector2(800, 1000),
            RowHeight,
            row => row.Clickable(() => clicked.Add(row.Name)),
            (row, index) => row.Name = $"Row {index}"));
        list.RowCount = 125;
        ui.Step();
    }

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// The view is 1000 tall and holds five rows of 200, so a jump to 124 stops at row 120. The
    /// click at 400 falls in the top row; the one at 600 is outside the view and must add nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "Row 0")]
    [InlineData(60, "Row 60")]
    [InlineData(124, "Row 120")]
    public void A_few_row_objects_show_any_part_of_the_list_and_only_inside_its_view(int from, string atTop)
    {
        list.RefillFrom(from);
        ui.Click(ui.Point(0, 400));
        ui.Click(ui.Point(0, 600));

        Assert.Equal([atTop], clicked);
        Assert.InRange(list.Content.Children.Count, 6, 8);
    }

    [Fact]
    public void A_drag_that_begins_on_a_button_scrolls_and_glides_on_and_a_press_only_catches_it()
    {
        // The drag covers 400, so an offset above 500 can only come from the glide that follows.
        // The click then stops the glide without counting as a click on the row.
        ui.Drag(ui.Point(0, -200), ui.Point(0, 200));
        ui.Step(10);
        ui.Click(ui.Point(0, 0));
        var caughtAt = list.Offset;
        ui.Run(1);

        Assert.Empty(clicked);
        Assert.True(caughtAt > 500);
        Assert.Equal(caughtAt, list.Offset, 0.01f);
    }

    [Fact]
    public void The_list_gives_way_beyond_its_end_and_springs_back()
    {
        // The pointer pulls 800 past the start, but the list yields at most 300 of it.
        ui.Drag(ui.Point(0, 400), ui.Point(0, -400));
        Assert.InRange(list.Offset, -300, -50);

        ui.Run(2);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer_and_stops_at_its_end()
    {
        // The calls build on one another: the wheel outside the view moves nothing, two notches
        // inside it scroll one to three rows, and ten notches back are held at 0.
        Assert.Equal(0, After(-2, y: 700));
        Assert.InRange(After(-2, y: 0), RowHeight, 3 * RowHeight);
        Assert.Equal(0, After(10, y: 0), 0.01f);

        float After(float notches, float y)
        {
            ui.Send(InputEvent.Wheel(ui.InWindow(ui.Point(0, y)), notches));
            ui.Run(1);
            return list.Offset;
        }
    }
}
