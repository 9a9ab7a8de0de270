/*
 * Checks the grid types of the kit: int2 and its text form, the turning and direction of sides,
 * and the cells of an area. The tests are pure calculations and need no world.
 */
using Varnok.GameCore;

namespace Tumblewick.Tests.Game;

public class GridTests
{
    [Theory]
    [InlineData("(3, -1)")]
    [InlineData("(3,-1)")]
    [InlineData("x(3,   -1)y(0,0)")]
    public void A_coordinate_reads_from_its_first_match_and_writes_back(string text)
    {
        // The first match is searched for, so text around it is ignored. Blanks are accepted after
        // the comma only, as the rejected texts below show.
        Assert.Equal(new int2(3, -1), int2.Parse(text));
        Assert.Equal("(3, -1)", int2.Parse(text).ToString());
    }

    [Theory]
    [InlineData("( 3, 1)")]
    [InlineData("(3 , 1)")]
    [InlineData("(3, 1, 2)")]
    public void An_unreadable_coordinate_is_named_in_the_error(string text) =>
        Assert.Contains($"\"{text}\"", Assert.Throws<FormatException>(() => int2.Parse(text)).Message);

    /// <summary>
    /// Steps count counterclockwise round eight sides: 10 steps from Top are 2 and end at Left, and
    /// -19 are -3 and end at BottomRight.
    /// </summary>
    [Theory]
    [InlineData(Side.Right, -1, Side.BottomRight)]
    [InlineData(Side.BottomRight, 1, Side.Right)]
    [InlineData(Side.Top, 10, Side.Left)]
    [InlineData(Side.Top, -19, Side.BottomRight)]
    public void Turning_wraps_round_in_both_directions(Side side, int steps, Side turned) => Assert.Equal(turned, side.RotateSide(steps));

    [Fact]
    public void Every_side_points_along_its_angle_and_against_its_mirror()
    {
        foreach (var side in Utils.allSides)
        {
            Assert.Equal(side.ToAngle(), Utils.Angle((Vector2)side.ToInt2()), 0.01f);
            Assert.Equal(int2.zero, int2.zero + side + side.MirrorSide());
            Assert.Equal(side.ToInt2(), int2.zero + side.Horizontal() + side.Vertical());
        }
    }

    [Fact]
    public void An_area_includes_its_edges_and_lists_its_cells_by_column()
    {
        var cells = new area(new int2(2, 3), new int2(4, 2));

        // The area covers x 2 to 5 and y 3 to 4, which makes 8 cells, with y running fastest.
        Assert.Equal([new(2, 3), new(2, 4), new(3, 3)], cells.GetPoints().Take(3));
        Assert.Equal(8, cells.GetPoints().Count(cells.IsItInclude));
        Assert.False(cells.IsItInclude(new int2(6, 4)));
        Assert.True(cells.IsItIntersect(new area(new int2(5, 4), new int2(3, 3))));
        Assert.False(cells.IsItIntersect(new area(new int2(6, 4))));
    }
}
