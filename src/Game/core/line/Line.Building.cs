/*
 * Works out the line's mesh from its points. Refresh runs BuildRibbon over the Smoothed path for a
 * Thread, and BuildSegments for the other types. Both lay pairs of vertices across the line into a
 * Strip, which ties a joined pair to the one before it with two triangles. GetPoint supplies the
 * neighbours at the ends, so loop decides whether the shape closes there.
 */
namespace Tumblewick.Core;

public partial class Line
{
    private static Vector2 LeftOf(Vector2 direction) => new(-direction.Y, direction.X);

    private static Vector2 Bezier(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t)
    {
        var middle = Vector2.Lerp(b, c, t);
        return Vector2.Lerp(Vector2.Lerp(Vector2.Lerp(a, b, t), middle, t), Vector2.Lerp(middle, Vector2.Lerp(c, d, t), t), t);
    }

    private Strip BuildSegments()
    {
        var strip = new Strip();
        for (var i = 0; i < points.Count; i++)
        {
            // In a looping Chain, index 0 ties the last point to the first. A Brick pairs 0 with 1
            // and 2 with 3, so an odd last point draws nothing.
            if (type == ConnectionType.Chain ? i > 0 || loop : i % 2 == 1)
            {
                var (from, to) = (GetPoint(i - 1, points), points[i]);
                var side = LeftOf(to - from).Normalized() * thickness / 2;
                strip.Add(from + side, from - side, firstU: 0, v: 0, joined: false);
                strip.Add(to + side, to - side, firstU: 0, v: 1, joined: true);
            }
        }

        return strip;
    }

    private Strip BuildRibbon(List<Vector2> path)
    {
        var strip = new Strip();
        var length = 0f;
        // A loop visits its first point twice, so the closing stretch ends in vertices of its own,
        // with the whole length as v.
        var count = loop && path.Count > 0 ? path.Count + 1 : path.Count;
        for (var i = 0; i < count; i++)
        {
            var index = i % path.Count;
            length += i == 0 ? 0 : Vector2.Distance(path[i - 1], path[index]);
            var side = Mitre(path, index);
            strip.Add(path[index] - side, path[index] + side, firstU: 1, v: length, joined: i > 0);
        }

        return strip;
    }

    /// <summary>From a point to the ribbon's edge: longer in a sharp bend, and nothing at an open end.</summary>
    private Vector2 Mitre(List<Vector2> path, int index)
    {
        var back = (GetPoint(index - 1, path) - path[index]).Normalized();
        var ahead = (GetPoint(index + 1, path) - path[index]).Normalized();
        var bisector = (back + ahead).Normalized() is var between && between != Vector2.Zero ? between : LeftOf(back);
        // The sign of the dot product keeps the offset on one side of the path whichever way it
        // bends.
        var outwards = (bisector * Vector2.Dot(LeftOf(back), bisector)).Normalized();
        // A straight run gives 1, so half the thickness; a right angle gives about 0.707, so about
        // 0.707 of the thickness.
        var sineOfHalfAngle = Vector2.Distance(back, ahead) / 2;
        return outwards == Vector2.Zero ? Vector2.Zero : outwards * thickness / sineOfHalfAngle / 2;
    }

    private List<Vector2> Smoothed()
    {
        if (smooth <= 1 || points.Count <= 2)
        {
            return points;
        }

        var path = new List<Vector2>();
        for (var i = 0; i < points.Count - 1; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            var handle = Vector2.Distance(from, to) * smoothPower;
            var (leaving, arriving) = (from + Tangent(i) * handle, to - Tangent(i + 1) * handle);
            // The steps stop short of t = 1 because the next segment starts there: 3 points with
            // smooth 4 give 8, then the last point.
            path.AddRange(Enumerable.Range(0, smooth).Select(step => Bezier(from, leaving, arriving, to, (float)step / smooth)));
        }

        path.Add(points[^1]);
        return path;
    }

    private Vector2 Tangent(int index)
    {
        if (index == 0 || index == points.Count - 1)
        {
            return Vector2.Zero;
        }

        var ahead = points[index + 1] - points[index];
        // The unit directions to both neighbours add up to the bend's bisector; the tangent lies
        // square to it.
        var tangent = -LeftOf(((points[index - 1] - points[index]).Normalized() + ahead.Normalized()).Normalized());
        return Vector2.Dot(tangent, ahead) < 0 ? -tangent : tangent;
    }

    /// <summary>A mesh that grows by pairs of vertices across the line.</summary>
    private sealed class Strip
    {
        public List<Vector2> Vertices { get; } = [];

        public List<Vector2> Uv { get; } = [];

        public List<Triangle> Triangles { get; } = [];

        public void Add(Vector2 first, Vector2 second, float firstU, float v, bool joined)
        {
            if (joined)
            {
                // Read before the new pair goes in: with one pair present it is 0, giving
                // triangles 0-1-2 and 3-2-1. The first pair must therefore come unjoined.
                var last = Vertices.Count - 2;
                Triangles.AddRange(new Triangle(last, last + 1, last + 2), new Triangle(last + 3, last + 2, last + 1));
            }

            Vertices.AddRange(first, second);
            Uv.AddRange(new Vector2(firstU, v), new Vector2(1 - firstU, v));
        }
    }
}
