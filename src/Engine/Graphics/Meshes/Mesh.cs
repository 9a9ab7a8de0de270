using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>
/// Triangles in the units of the object that shows them. Texture coordinates run from (0, 0) at a picture's lower left to (1, 1).
/// A triangle whose <see cref="Uv2"/> is not negative takes the material's frame texture there; the others take the main one at <see cref="Uv"/>.
/// </summary>
public sealed class Mesh(string name = "")
{
    private (SKVertices? Main, SKVertices? Frame)? batches;

    public string Name => name;

    public IReadOnlyList<Vector2> Vertices { get; private set; } = [];

    /// <summary>Three indices of vertices for each triangle.</summary>
    public IReadOnlyList<int> Triangles { get; private set; } = [];

    public IReadOnlyList<Vector2> Uv { get; private set; } = [];

    /// <summary>Empty for a mesh without a frame.</summary>
    public IReadOnlyList<Vector2> Uv2 { get; private set; } = [];

    /// <summary>Counts the changes of the mesh.</summary>
    public int Version { get; private set; }

    /// <summary>The box of its vertices; empty without them.</summary>
    public Box Bounds { get; private set; }

    /// <summary>The triangles of each texture, made ready when they are first drawn.</summary>
    internal (SKVertices? Main, SKVertices? Frame) Batches => batches ??= (Batch(frame: false), Batch(frame: true));

    public void Set(IEnumerable<Vector2> vertices, IEnumerable<int> triangles, IEnumerable<Vector2> uv, IEnumerable<Vector2>? uv2 = null)
    {
        (Vertices, Triangles, Uv, Uv2) = ([.. vertices], [.. triangles], [.. uv], [.. uv2 ?? []]);
        Bounds = Vertices.Count == 0 ? default : new Box(
            new Vector2(Vertices.Min(v => v.X), Vertices.Min(v => v.Y)),
            new Vector2(Vertices.Max(v => v.X), Vertices.Max(v => v.Y)));
        Version++;
        batches?.Main?.Dispose();
        batches?.Frame?.Dispose();
        batches = null;
    }

    public void Clear() => Set([], [], []);

    private SKVertices? Batch(bool frame)
    {
        var corners = Triangles.Chunk(3).Where(triangle => IsFrame(triangle[0]) == frame).SelectMany(triangle => triangle).ToArray();
        var uv = frame ? Uv2 : Uv;
        return corners.Length == 0 ? null : SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. corners.Select(i => new SKPoint(Vertices[i].X, -Vertices[i].Y))],
            [.. corners.Select(i => new SKPoint(uv[i].X, uv[i].Y))],
            null);
    }

    private bool IsFrame(int vertex) => Uv2.Count > 0 && Uv2[vertex].X >= 0;
}
