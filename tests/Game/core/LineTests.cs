/*
 * Builds the mesh of a Line in a headless world and checks its size, corner positions and last uv.
 * Each test hands a prefix of the Stairs points to Built, which puts the line on the same object
 * as a MeshRenderer and steps the world once before the mesh is read.
 */
using Tumblewick.Core;
using static Tumblewick.Core.Line;

namespace Tumblewick.Tests;

public sealed class LineTests
{
    private static readonly Vector2[] Stairs = [new(0, 0), new(2, 0), new(2, 2), new(4, 2), new(4, 4)];

    [Theory]
    [InlineData(ConnectionType.Brick, 5, false, 0, 8, 4)]
    [InlineData(ConnectionType.Chain, 3, true, 0, 12, 6)]
    [InlineData(ConnectionType.Thread, 3, false, 4, 18, 16)]
    [InlineData(ConnectionType.Thread, 1, true, 0, 4, 2)]
    [InlineData(ConnectionType.Thread, 0, true, 0, 0, 0)]
    public void Each_style_builds_its_pieces(ConnectionType type, int points, bool loop, int smooth, int vertices, int triangles)
    {
        var mesh = Built(new Line { type = type, points = [.. Stairs[..points]], loop = loop, smooth = smooth });

        // Triangles holds three indices per triangle, hence the division.
        Assert.Equal((vertices, triangles), (mesh.Vertices.Count, mesh.Triangles.Count / 3));
    }

    [Fact]
    public void A_thread_is_pointed_at_its_ends_and_mitred_in_a_bend()
    {
        var mesh = Built(new Line { points = [.. Stairs[..3]], Thickness = 1 });

        // The bend at (2, 0) gets the pair (2, 0) ± (-0.5, 0.5), which keeps both legs 1 thick.
        Vector2[] expected = [new(0, 0), new(0, 0), new(1.5f, 0.5f), new(2.5f, -0.5f), new(2, 2), new(2, 2)];
        Assert.Equal(expected, mesh.Vertices, (a, b) => a.IsAt(b));
        // The path is 2 + 2 = 4 long.
        Assert.Equal(new Vector2(0, 4), mesh.Uv[^1]);
    }

    private static Mesh Built(Line line)
    {
        using var host = new HeadlessHost();
        var renderer = new SceneObject("Line").Add(new MeshRenderer());
        renderer.Owner.Add(line);
        host.Step();
        return renderer.Mesh!;
    }
}
