namespace Tumblewick.Engine;

/// <summary>The arithmetic that System.Numerics lacks. Angles are in degrees, counter-clockwise.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends two values; <paramref name="t"/> is held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => from + ((to - from) * Clamp01(t));

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + (MathF.Sign(to - from) * maxStep);

    /// <summary>The shortest turn from one angle to another, between -180 and 180.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>The direction of a vector; zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is var length and > 1e-5f ? vector / length : Vector2.Zero;

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2((vector.X * cos) - (vector.Y * sin), (vector.X * sin) + (vector.Y * cos));
    }

    /// <summary>The angle from the x axis to the vector.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>Goes at most <paramref name="maxStep"/> towards the target, and arrives on it exactly.</summary>
    public static Vector2 MoveTowards(this Vector2 from, Vector2 to, float maxStep) =>
        Vector2.Distance(from, to) is var distance && distance <= maxStep || distance == 0 ? to : from + ((to - from) / distance * maxStep);

    /// <summary>Whether two points are the same but for rounding.</summary>
    public static bool IsAt(this Vector2 point, Vector2 other) => Vector2.DistanceSquared(point, other) < 1e-10f;

    /// <summary>The transform that scales, then turns, then moves.</summary>
    public static Matrix3x2 Transform(Vector2 position, float degrees, Vector2 scale)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }
}
