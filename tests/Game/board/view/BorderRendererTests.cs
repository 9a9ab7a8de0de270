/*
 * Builds walls from the BorderRenderer prefab and checks the mesh they give. Walls rebuilds the
 * mesh from lists of vertical and horizontal walls, and Quads reads it back as boxes: the wall
 * quads first, then the square posts at their ends.
 */
using Tumblewick.Board;
using Tumblewick.Core;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game;

public sealed class BorderRendererTests : IDisposable
{
    private const float S = 0.7f;

    private readonly HeadlessHost host = new();

    public BorderRendererTests() => new SceneObject("Core").Add(new Project());

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_lone_wall_is_a_fifth_of_a_slot_thick_with_a_post_at_each_end()
    {
        var quads = Quads(Walls([new(2, 1)], []));

        // The wall at (2, 1) runs from y = 1 to y = 2 along x = 2, a tenth of a slot to each side.
        Assert.Equal([new Box(1.9f, 1, 2.1f, 2), new Box(1.9f, 0.9f, 2.1f, 1.1f), new Box(1.9f, 1.9f, 2.1f, 2.1f)], quads);
    }

    [Fact]
    public void Walls_that_meet_in_an_l_share_one_post_and_a_cleared_renderer_draws_nothing()
    {
        var walls = Walls([new(1, 0)], [new(1, 0)]);
        // Skips the two wall quads. Two walls have four ends, but both begin at (1, 0), so three
        // posts remain.
        var posts = Quads(walls).Skip(2).Select(box => box.Center).ToList();

        Assert.Equal([new Vector2(1, 0), new Vector2(2, 0), new Vector2(1, 1)], posts);
        walls.Clear();
        Assert.Empty(walls.mesh!.Triangles);
    }

    private static BorderRenderer Walls(List<int2> vertical, List<int2> horizontal)
    {
        var walls = ContentUtill.GetPrefab("BorderRenderer").Instantiate().Require<BorderRenderer>();
        walls.Rebuild(vertical, horizontal);
        return walls;
    }

    /// <summary>Each quad's box in slots, in the mesh's order.</summary>
    private static List<Box> Quads(BorderRenderer walls) =>
    [
        .. walls.mesh!.Vertices.Chunk(4).Select(corners =>
        {
            var (min, max) = (corners.Aggregate(Vector2.Min) / S, corners.Aggregate(Vector2.Max) / S);
            return new Box(Round(min), Round(max));
        }),
    ];

    /// <summary>
    /// Dividing by 0.7 leaves small float errors, and the boxes are compared exactly.
    /// </summary>
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3));
}
