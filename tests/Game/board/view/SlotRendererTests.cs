/*
 * Checks the mesh that SlotRenderer builds from a set of slots: one quad per slot, plus frame
 * pieces along open edges and at corners. Build turns a drawn shape into cells and rebuilds a
 * renderer made by Renderer, whose art rectangles encode the index of each piece in Pieces.
 * PiecesOf decodes that index from the second texture coordinates, so the tests can ask for pieces
 * by name and position. Cell quads carry a negative x there, which is how the two kinds are told
 * apart.
 */
using Tumblewick.Board;
using Tumblewick.Core;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game;

public sealed class SlotRendererTests : IDisposable
{
    /// <summary>
    /// Side of a slot in world units. Expected positions are written in slots and multiplied by
    /// this, or mesh positions are divided by it.
    /// </summary>
    private const float S = 0.7f;

    /// <summary>The art's name of each piece, and the field that holds its rectangle in the renderer.</summary>
    private static readonly string[] Pieces =
        ["right", "left", "top", "bottom", "outer_tr", "outer_tl", "outer_bl", "outer_br", "inner_tr", "inner_tl", "inner_bl", "inner_br"];

    private readonly HeadlessHost host = new();

    public SlotRendererTests() => new SceneObject("Core").Add(new Project());

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A lone X has 4 edges and 4 outer corners, so 1 + 4 + 4 = 9 quads. With a top of 0 the upper
    /// edge and both upper corners vanish, leaving 3 edges and 2 corners. Two diagonal slots share
    /// a vertex and bend inwards twice, but with an offset of 0.1 they separate into two lone
    /// shapes with 8 outer corners.
    /// </summary>
    [Theory]
    [InlineData("X", 0, 0.2f, 4, 4, 4, 0)]
    [InlineData("X", 0, 0f, 4, 3, 2, 0)]
    [InlineData("X X", 0, 0.2f, 6, 6, 4, 0)]
    [InlineData("X .|X X", 0, 0.2f, 8, 8, 5, 1)]
    [InlineData(". X|X .", 0, 0.2f, 7, 8, 6, 2)]
    [InlineData(". X|X .", 0.1f, 0.2f, 8, 8, 8, 0)]
    [InlineData("X X X|X . X|X X X", 0, 0.2f, 16, 16, 4, 4)]
    public void A_shape_gets_a_face_per_slot_and_a_piece_per_open_edge_and_corner(
        string shape, float offset, float top, int cellVertices, int edges, int outer, int inner)
    {
        var mesh = Build(shape, offset, top);
        var pieces = PiecesOf(mesh);
        var cells = shape.Count(mark => mark == 'X');

        Assert.Equal(cellVertices, mesh.Uv2.Count(uv => uv == new Vector2(-1, 0)));
        // Six indices make one quad of two triangles, so the division counts quads.
        Assert.Equal(cells + edges + outer + inner, mesh.Triangles.Count / 6);
        Assert.Equal(cells, mesh.Triangles.Chunk(6).Count(face => mesh.Uv2[face[0]].X < 0));
        Assert.Equal(edges, pieces.Count(piece => !piece.Name.Contains('_')));
        Assert.Equal(outer, pieces.Count(piece => piece.Name.StartsWith("outer", StringComparison.Ordinal)));
        Assert.Equal(inner, pieces.Count(piece => piece.Name.StartsWith("inner", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_lone_slot_without_a_frame_is_one_quad_of_the_cell_texture()
    {
        var mesh = Build("X", offset: 0, top: 0, size: 0);

        Assert.Equal((4, 6), (mesh.Vertices.Count, mesh.Triangles.Count));
        Assert.All(mesh.Uv2, uv => Assert.Equal(new Vector2(-1, 0), uv));
        Assert.Equal(new Vector2(1, 1), mesh.Uv.Aggregate(Vector2.Max));
    }

    [Fact]
    public void A_ring_bends_outwards_at_its_outer_corners_and_inwards_round_each_corner_of_its_hole()
    {
        // The hole spans 1 to 2 on both axes and pieces are 0.2 wide. The piece in its lower left
        // corner covers 1 to 1.2 and is centred on 1.1; outside the ring, the one at the origin
        // covers -0.2 to 0 and is centred on -0.1.
        var corners = PiecesOf(Build("X X X|X . X|X X X", 0, 0.2f)).Where(piece => piece.Name.Contains('_'));

        Assert.Equal(
            [
                ("inner_bl", new Vector2(1.9f, 1.9f)), ("inner_br", new Vector2(1.1f, 1.9f)), ("inner_tl", new Vector2(1.9f, 1.1f)),
                ("inner_tr", new Vector2(1.1f, 1.1f)), ("outer_bl", new Vector2(-0.1f, -0.1f)), ("outer_br", new Vector2(3.1f, -0.1f)),
                ("outer_tl", new Vector2(-0.1f, 3.1f)), ("outer_tr", new Vector2(3.1f, 3.1f)),
            ],
            corners.Select(piece => (piece.Name, Round(piece.Box.Center))).OrderBy(piece => piece.Name, StringComparer.Ordinal));
    }

    [Fact]
    public void Edges_that_meet_at_an_inner_corner_stop_where_the_corner_piece_begins()
    {
        // The empty cell is (1, 1), since the second row of the shape is the bottom one. The bend
        // takes the square from 1 to 1.2, so both edges that run into it must start at 1.2 instead
        // of 1, or they would overlap it.
        var pieces = PiecesOf(Build("X .|X X", 0, 0.2f));

        var bend = Assert.Single(pieces, piece => piece.Name == "inner_tr");
        Assert.Equal(new Box(1, 1, 1.2f, 1.2f), Round(bend.Box));
        Assert.Contains(pieces, piece => piece.Name == "top" && Round(piece.Box) == new Box(1.2f, 1, 2, 1.2f));
        Assert.Contains(pieces, piece => piece.Name == "right" && Round(piece.Box) == new Box(1, 1.2f, 1.2f, 2));
    }

    [Fact]
    public void Slots_that_touch_at_a_corner_share_its_vertex_unless_their_edges_are_pulled_in()
    {
        // Counts the different positions among cell vertices; frame vertices are left out by their
        // non-negative x in Uv2.
        static int Distinct(Mesh mesh) => mesh.Vertices.Where((_, i) => mesh.Uv2[i].X < 0).Distinct().Count();

        // Two slots have 8 corners, and the one at (1, 1) is common to both, which leaves 7.
        // Pulling the edges in by 0.1 moves the two apart there, hence 8.
        Assert.Equal(7, Distinct(Build(". X|X .", 0, 0.2f)));
        var pulled = Build(". X|X .", 0.1f, 0.2f);
        Assert.Equal(8, Distinct(pulled));
        Assert.Equal(new Vector2(0.1f, 0.1f) * S, pulled.Vertices[0], new Tolerance());
    }

    [Fact]
    public void Duplicates_are_drawn_once_and_clearing_leaves_an_empty_mesh()
    {
        var renderer = Renderer(0, 0.2f, 0.2f);
        renderer.Rebuild([new(0, 0), new(0, 0)]);
        // One slot with its whole frame: 1 + 4 + 4 quads. Drawing the duplicate as well would
        // raise the count.
        Assert.Equal(9, renderer.mesh!.Triangles.Count / 6);

        renderer.Clear();
        Assert.Equal((0, 0), (renderer.mesh.Vertices.Count, renderer.slots.Count));
        // Clearing empties the mesh in place, so the MeshRenderer must still hold the same object.
        Assert.Same(renderer.mesh, renderer.Owner.Require<MeshRenderer>().Mesh);
    }

    [Fact]
    public void The_board_cuts_the_chips_beside_it_to_its_slots_until_it_is_cleared()
    {
        var folder = new SceneObject("SceneFolder");
        var board = ContentUtill.Emit<SlotRenderer>("SlotRendererMatchThree");
        // The clip region is looked up on this parent, so the board has to be placed under it
        // before it is rebuilt.
        board.Owner.SetParent(folder);
        board.Rebuild([new(0, 0), new(2, 1)]);

        var clip = folder.Require<ClipRegion>();
        Assert.Equal((SortingLayers.Chips, true), (clip.Layer, clip.Enabled));
        Assert.Equal([new Box(0, 0, S, S), new Box(2 * S, S, 3 * S, 2 * S)], clip.Shape!.Select(box => Round(box)));

        board.Clear();
        Assert.False(clip.Enabled);
    }

    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3));

    private static Box Round(Box box) => new(Round(box.Min), Round(box.Max));

    private static Mesh Build(string shape, float offset, float top, float size = 0.2f)
    {
        var rows = shape.Split('|');
        // Shapes are written top row first, while y grows upwards; reversing the rows gives the
        // last one y = 0.
        var cells = rows.Reverse().SelectMany((row, y) => row.Split(' ').Select((mark, x) => (mark, cell: new int2(x, y))))
            .Where(cell => cell.mark == "X").Select(cell => cell.cell).ToList();
        var renderer = Renderer(offset, top, size);
        renderer.Rebuild(cells);
        return renderer.mesh!;
    }

    private static SlotRenderer Renderer(float offset, float top, float size)
    {
        // Each piece gets a strip 0.04 wide at 0.05 times its index, for example "top" at index 2
        // from 0.1 to 0.14. The gap keeps neighbours distinct when the index is read back.
        static Box Rect(string piece) => new(Array.IndexOf(Pieces, piece) * 0.05f, 0, (Array.IndexOf(Pieces, piece) * 0.05f) + 0.04f, 0.04f);
        var board = new SceneObject("Board");
        board.Add(new MeshRenderer());
        return board.Add(BoardSurfaces.Framed(Rect, size, offset, top));
    }

    /// <summary>The frame pieces of a mesh, named by the art that their texture coordinates point at, in slots.</summary>
    private static List<(string Name, Box Box)> PiecesOf(Mesh mesh) =>
    [
        .. mesh.Triangles.Chunk(6).Where(face => mesh.Uv2[face[0]].X >= 0).Select(face =>
        {
            var corners = face.Select(i => mesh.Vertices[i]).ToList();
            // Inverts the strips made in Renderer: a left edge of 0.1 / 0.05 gives 2, which is
            // "top". Rounding absorbs float error that a plain cast would cut down to the index
            // below.
            var name = Pieces[(int)MathF.Round(face.Min(i => mesh.Uv2[i].X) / 0.05f)];
            return (name, new Box(corners.Aggregate(Vector2.Min) / S, corners.Aggregate(Vector2.Max) / S));
        }),
    ];

    private sealed class Tolerance : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Vectors within the tolerance count as equal but may differ in their bits, so they must
        /// share one hash.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
