/*
 * Scales, turns and measures flat vectors, and carries vectors between two and three dimensions.
 * To2D drops the axis outside the chosen plane and To3D fills that axis with the depth, so the
 * same plane and inverse flag given to both bring the kept parts back to their axes.
 */
namespace Varnok.GameCore;

public static partial class Utils
{
    public static Vector2 Scale(this Vector2 vector, float x = 1, float y = 1) => vector * new Vector2(x, y);

    /// <summary>Turns the vector counter-clockwise by an angle in degrees.</summary>
    public static Vector2 Rotate(this Vector2 vector, float angle) => vector.Rotated(angle);

    /// <summary>The angle from the positive x axis, counter-clockwise, from 0 to 360 degrees.</summary>
    public static float Angle(Vector2 vector) => vector.Y >= 0 ? MathF.Abs(vector.Angle()) : vector.Angle() + 360;

    public static Vector2 To2D(this Vector3 vector, Asix2 plane = Asix2.XY, bool inverse = false)
    {
        var flat = plane switch
        {
            Asix2.XY => new Vector2(vector.X, vector.Y),
            Asix2.XZ => new Vector2(vector.X, vector.Z),
            Asix2.YZ => new Vector2(vector.Y, vector.Z),
            _ => Vector2.Zero,
        };
        // On XZ, (1, 2, 3) becomes (1, 3), and inverse makes it (3, 1).
        return inverse ? new Vector2(flat.Y, flat.X) : flat;
    }

    public static Vector3 To3D(this Vector2 vector, float depth = 0, Asix2 plane = Asix2.XY, bool inverse = false)
    {
        // Swapping before the axes are filled undoes To2D: (3, 1) on XZ, inverse, with depth 2
        // gives (1, 2, 3).
        var (a, b) = inverse ? (vector.Y, vector.X) : (vector.X, vector.Y);
        return plane switch
        {
            Asix2.XY => new Vector3(a, b, depth),
            Asix2.XZ => new Vector3(a, depth, b),
            Asix2.YZ => new Vector3(depth, a, b),
            _ => Vector3.Zero,
        };
    }

    /// <summary>Whether the vector is no longer than the limit.</summary>
    public static bool DistanceIsLessThen(this Vector2 vector, float limit) =>
        MathF.Abs(vector.X) <= limit && MathF.Abs(vector.Y) <= limit && vector.LengthSquared() <= limit * limit;

    /// <summary>
    /// A length equal to the limit isn't more. A negative limit fails the tests per axis, so any
    /// vector is more.
    /// </summary>
    public static bool DistanceIsMoreThen(this Vector2 vector, float limit) => !vector.DistanceIsLessThen(limit);
}
