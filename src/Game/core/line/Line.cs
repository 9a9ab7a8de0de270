namespace Tumblewick.Core;

/// <summary>A flat line through points in its object's space, shown by the object's mesh renderer. It is rebuilt at most once a frame.</summary>
public partial class Line : Component
{
    private readonly Mesh _mesh = new(nameof(Line));
    private float _thickness = 1;
    private bool _loop;
    private bool changed = true;

    public enum ConnectionType
    {
        /// <summary>One smooth ribbon with pointed ends.</summary>
        Thread,

        /// <summary>A straight piece from each point to the next.</summary>
        Chain,

        /// <summary>A straight piece for each pair of points.</summary>
        Brick,
    }

    public ConnectionType type { get; init; }

    /// <summary>Steps of a thread's curve per segment; below 2 it isn't smoothed.</summary>
    public int smooth { get; init; }

    /// <summary>The length of the curve's handles, as a share of the segment's.</summary>
    public float smoothPower { get; init; } = 0.33f;

    public List<Vector2> points { get; init; } = [];

    /// <summary>The width to begin with.</summary>
    public float Thickness { get; init; } = 1;

    public float thickness
    {
        get => _thickness;
        set => (changed, _thickness) = (changed || value != _thickness, value);
    }

    public bool loop
    {
        get => _loop;
        set => (changed, _loop) = (changed || value != _loop, value);
    }

    public void AddPoint(Vector2 point)
    {
        points.Add(point);
        changed = true;
    }

    public void ChangePoint(int index, Vector2 point)
    {
        if (index >= 0 && index < points.Count && points[index] != point)
        {
            points[index] = point;
            changed = true;
        }
    }

    public void Clear()
    {
        points.Clear();
        changed = true;
    }

    /// <summary>A point of a list; past an end lies the other end when the line loops, and the same end when it doesn't.</summary>
    public Vector2 GetPoint(int index, IReadOnlyList<Vector2> list) =>
        list.Count == 0 ? Vector2.Zero
        : index < 0 ? list[loop ? ^1 : 0]
        : index >= list.Count ? list[loop ? 0 : ^1]
        : list[index];

    public void Refresh()
    {
        var strip = type == ConnectionType.Thread ? BuildRibbon(Smoothed()) : BuildSegments();
        _mesh.Set(strip.Vertices, strip.Triangles.SelectMany(triangle => new[] { triangle.a, triangle.b, triangle.c }), strip.Uv);
        Owner.Require<MeshRenderer>().Mesh = _mesh;
    }

    protected override void Awake() => thickness = Thickness;

    protected override void Update()
    {
        if (changed)
        {
            Refresh();
            changed = false;
        }
    }
}
