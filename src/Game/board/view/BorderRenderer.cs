namespace Tumblewick.Board;

/// <summary>
/// Draws the walls that a stage puts between slots as one mesh. A vertical wall at (x, y) is the left edge of that slot, a horizontal
/// one its bottom edge; posts cap the ends of each run of walls.
/// </summary>
public sealed class BorderRenderer : Component
{
    private MeshRenderer? meshRenderer;

    public Mesh? mesh { get; private set; }

    public Material? material { get; set; }

    public SortingLayerAndOrder sorting { get; set; }

    public List<int2> verticalBorders { get; set; } = [];

    public List<int2> horizontalBorders { get; set; } = [];

    /// <summary>Offsets and scales are in slots.</summary>
    public Vector2 vBorderOffset { get; init; }

    public Vector2 vBorderScale { get; init; } = new(0.2f, 1);

    public Vector2 hBorderOffset { get; init; }

    public Vector2 hBorderScale { get; init; } = new(1, 0.2f);

    public bool corners { get; init; } = true;

    public Vector2 cornerOffset { get; init; }

    public Vector2 cornerScale { get; init; } = new(0.2f, 0.2f);

    /// <summary>Atlas rectangles of the vertical wall, the horizontal wall and the post, each drawn upright.</summary>
    public Box vB { get; init; }

    public Box hB { get; init; }

    public Box cR { get; init; }

    private MeshRenderer Renderer => meshRenderer ??= Owner.Require<MeshRenderer>();

    public void Rebuild(List<int2> vertical, List<int2> horizontal)
    {
        (verticalBorders, horizontalBorders) = (vertical, horizontal);
        Rebuild();
    }

    public void Rebuild()
    {
        var s = Project.main.slot_offset;
        var quads = new List<(Box Box, Box Uv)>();
        if (vBorderScale.X != 0 && vBorderScale.Y != 0)
        {
            quads.AddRange(verticalBorders.Select(wall => (Around(wall, new Vector2(0, 0.5f) + vBorderOffset, vBorderScale), vB)));
        }

        if (hBorderScale.X != 0 && hBorderScale.Y != 0)
        {
            quads.AddRange(horizontalBorders.Select(wall => (Around(wall, new Vector2(0.5f, 0) + hBorderOffset, hBorderScale), hB)));
        }

        if (corners && cornerScale.X != 0 && cornerScale.Y != 0)
        {
            quads.AddRange(Posts().Select(post => (Around(post, cornerOffset, cornerScale), cR)));
        }

        MeshOrNew().Set(
            quads.SelectMany(quad => Corners(quad.Box)).Select(corner => corner * s),
            Enumerable.Range(0, quads.Count).SelectMany(i => new[] { 1, 0, 2, 2, 3, 1 }.Select(corner => (4 * i) + corner)),
            quads.SelectMany(quad => Corners(quad.Uv)));
        Renderer.Mesh = mesh;
        if (material is not null)
        {
            Renderer.Material = material;
        }

        (Renderer.SortingLayer, Renderer.SortingOrder) = (sorting.layerID, sorting.order);
    }

    /// <summary>Draws the walls of the stage table's last stage; for looking at the art, since play never calls it.</summary>
    public void LoadLevel()
    {
        if (!LevelAssistant.main.IsAlive())
        {
            return;
        }

        var design = LevelAssistant.main.GetLastDesign();
        (verticalBorders, horizontalBorders) = ([], []);
        if (design.extensions.Find(entry => entry?.prefab is Wall) is { } walls)
        {
            var slots = design.slots.ToDictionary(slot => slot.position);
            foreach (var cell in slots.Keys)
            {
                if (Wall.IsWall(cell, Side.Left, slots, walls))
                {
                    verticalBorders.Add(cell);
                }

                if (Wall.IsWall(cell, Side.Top, slots, walls))
                {
                    horizontalBorders.Add(cell + int2.up);
                }
            }
        }

        Rebuild();
    }

    public void Clear()
    {
        (verticalBorders, horizontalBorders) = ([], []);
        MeshOrNew().Clear();
        Renderer.Mesh = mesh;
    }

    /// <summary>The open ends of each run of walls, each point once, in order of first appearance.</summary>
    private IEnumerable<int2> Posts()
    {
        var ends = new List<int2>();
        foreach (var wall in horizontalBorders)
        {
            ends.AddRange(Ends(horizontalBorders, wall, int2.right));
        }

        foreach (var wall in verticalBorders)
        {
            ends.AddRange(Ends(verticalBorders, wall, int2.up));
        }

        return ends.Distinct();

        static IEnumerable<int2> Ends(List<int2> walls, int2 wall, int2 along)
        {
            if (!walls.Contains(wall - along))
            {
                yield return wall;
            }

            if (!walls.Contains(wall + along))
            {
                yield return wall + along;
            }
        }
    }

    private static Box Around(int2 cell, Vector2 offset, Vector2 scale) => Box.Around((Vector2)cell + offset, scale);

    /// <summary>Bottom-left, bottom-right, top-left and top-right.</summary>
    private static Vector2[] Corners(Box box) => [box.Min, new(box.Max.X, box.Min.Y), new(box.Min.X, box.Max.Y), box.Max];

    private Mesh MeshOrNew() => mesh ??= new Mesh(Owner.Name + "_BRMesh");
}
