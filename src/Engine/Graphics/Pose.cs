namespace Tumblewick.Engine;

/// <summary>What animation adds to an object, and through it to its children, for one picture.</summary>
public struct Pose
{
    /// <summary>In reference pixels, in the parent's space.</summary>
    public Vector2 Offset;
    public Vector2 Scale;
    public float Rotation;
    public Color Tint;

    /// <summary>Shown in place of the object's own sprite.</summary>
    public Sprite? Sprite;

    /// <summary>Stands in for the alpha of the colour of the object's material.</summary>
    public float? MaterialAlpha;

    public static Pose Rest => new() { Scale = Vector2.One, Tint = Color.White };
}
