using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>
/// The triangles that cover a round sprite's ring and nothing else of its box: for a large glow or shock wave, whose box the
/// driver would otherwise fill corners and middle too, each pixel blended even where the sprite shows nothing.
/// </summary>
/// <remarks>
/// They are made in a square from -1 to 1, which a draw stretches over the sprite's box; their texture coordinates are the
/// sprite's own on its page. The ring's outside is a polygon around its outer circle, cut to the square; its inside a polygon
/// within its inner circle. Both are walked at the same angles, which take in the corners of each, so that each step between
/// two angles is a quadrilateral with straight sides.
/// </remarks>
internal static class RingTriangles
{
    /// <summary>The corners of the polygons that stand for the circles.</summary>
    private const int Sides = 24;

    /// <summary>Below this share of the box left out, the box is drawn as it is.</summary>
    private const float LeastSaving = 0.15f;

    private const float BoxArea = 4;

    /// <summary>Null when the ring leaves too little of the box out.</summary>
    public static SKVertices? Of(float outer, float inner, SKRect source)
    {
        var (outside, inside) = Polygons(outer, inner);
        if (Area(outside) - Area(inside) > (1 - LeastSaving) * BoxArea)
        {
            return null;
        }

        var angles = outside.Concat(inside).Select(corner => MathF.Atan2(corner.Y, corner.X)).Order().ToList();
        angles.RemoveAll(angle => angles.Exists(other => other < angle && angle - other < 1e-5f));
        var positions = new List<SKPoint>();
        var indices = new List<ushort>();
        for (var i = 0; i < angles.Count; i++)
        {
            var ray = new Vector2(MathF.Cos(angles[i]), MathF.Sin(angles[i]));
            positions.Add(Point(ray * Reach(inside, ray)));
            positions.Add(Point(ray * Reach(outside, ray)));
            var (a, b) = ((ushort)(2 * i), (ushort)(2 * ((i + 1) % angles.Count)));
            indices.AddRange([a, (ushort)(a + 1), (ushort)(b + 1), a, (ushort)(b + 1), b]);
        }

        var texture = positions.Select(point => new SKPoint(
            source.MidX + (point.X * source.Width / 2),
            source.MidY + (point.Y * source.Height / 2)));
        return SKVertices.CreateCopy(SKVertexMode.Triangles, [.. positions], [.. texture], null, [.. indices]);

        static SKPoint Point(Vector2 point) => new(point.X, point.Y);
    }

    /// <summary>The outer polygon, cut to the square, and the inner, which is empty for a disc.</summary>
    internal static (List<Vector2> Outside, List<Vector2> Inside) Polygons(float outer, float inner)
    {
        var step = 2 * MathF.PI / Sides;
        var around = outer / MathF.Cos(step / 2);
        var outside = CutToSquare([.. Enumerable.Range(0, Sides).Select(i => Corner(around, i * step))]);
        var inside = inner <= 0 ? [] : Enumerable.Range(0, Sides).Select(i => Corner(inner, i * step)).ToList();
        return (outside, inside);

        static Vector2 Corner(float radius, float angle) => radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    /// <summary>How far a ray from the middle runs to a polygon's edge; 0 for an empty polygon.</summary>
    internal static float Reach(List<Vector2> polygon, Vector2 ray)
    {
        var reach = polygon.Count == 0 ? 0 : float.MaxValue;
        for (var i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var normal = new Vector2(to.Y - from.Y, from.X - to.X);
            var towards = Vector2.Dot(normal, ray);
            if (towards > 1e-7f)
            {
                reach = MathF.Min(reach, Vector2.Dot(normal, from) / towards);
            }
        }

        return reach;
    }

    /// <summary>A convex polygon, counter-clockwise about the middle, cut to the square from -1 to 1.</summary>
    private static List<Vector2> CutToSquare(List<Vector2> polygon)
    {
        foreach (var (axis, sign) in new[] { (0, 1f), (0, -1f), (1, 1f), (1, -1f) })
        {
            var cut = new List<Vector2>();
            for (var i = 0; i < polygon.Count; i++)
            {
                var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
                var (fromIn, toIn) = (Inside(from), Inside(to));
                if (fromIn)
                {
                    cut.Add(from);
                }

                if (fromIn != toIn)
                {
                    var share = (1 - (sign * from[axis])) / (sign * (to[axis] - from[axis]));
                    cut.Add(Vector2.Lerp(from, to, share));
                }
            }

            polygon = cut;

            bool Inside(Vector2 point) => sign * point[axis] <= 1;
        }

        return polygon;
    }

    private static float Area(List<Vector2> polygon)
    {
        var twice = 0f;
        for (var i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            twice += (from.X * to.Y) - (to.X * from.Y);
        }

        return twice / 2;
    }
}
