namespace Tumblewick.Engine;

public sealed partial class SceneObject
{
    private Pose pose;
    private int poseDrawing = -1;

    /// <summary>The rectangle of a widget; null for other objects.</summary>
    public UiRect? Rect { get; private set; }

    /// <summary>The position in the parent's space: world units on the board, reference pixels on a canvas.</summary>
    public Vector2 LocalPosition
    {
        get => Rect is null ? Offset : Offset + Rect.AnchorPoint;
        set => Offset = Rect is null ? value : value - Rect.AnchorPoint;
    }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    /// <summary>The position in the one world space that the board and the canvases share.</summary>
    public Vector2 Position
    {
        get => ScreenCanvas is not null ? Camera.Center : Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => ScreenCanvas is not null ? 0 : LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the scales from the root down. Under a parent scaled to nothing, setting it does nothing.</summary>
    public Vector2 Scale
    {
        get => ScreenCanvas is not null ? new Vector2(Camera.UnitsPerCanvasPixel) : LocalScale * (Parent?.Scale ?? Vector2.One);
        set
        {
            var above = Parent?.Scale ?? Vector2.One;
            if (above.X != 0 && above.Y != 0)
            {
                LocalScale = value / above;
            }
        }
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (ScreenCanvas is not null)
            {
                return Maths.Transform(Position, 0, Scale);
            }

            var local = Maths.Transform(LocalPosition, LocalRotation, LocalScale);
            return Parent is null ? local : local * Parent.LocalToWorld;
        }
    }

    /// <summary>
    /// What animation adds to the transform in the picture being drawn. It is at rest when a drawing begins; an
    /// <see cref="IPoser"/> on this object or above it changes it. The rules of the game never see it.
    /// </summary>
    public ref Pose Pose
    {
        get
        {
            if (poseDrawing != World.Graph.Drawing)
            {
                poseDrawing = World.Graph.Drawing;
                pose = Pose.Rest;
            }

            return ref pose;
        }
    }

    /// <summary>From the anchor point for a widget, else from the parent's origin.</summary>
    internal Vector2 Offset { get; set; }

    /// <summary>When set, the object ignores its parents and its own transform, and fills the camera's view.</summary>
    internal Canvas? ScreenCanvas { get; set; }

    /// <summary>Makes the object a widget, if it is not one yet, and answers its rectangle.</summary>
    public UiRect EnsureRect() => Rect ??= new UiRect(this);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A world point in this object's space; the origin when the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        // Subtracting first keeps a child that lies on its parent at exactly zero, which falling chips rely on.
        var m = LocalToWorld;
        var d = world - m.Translation;
        var determinant = m.GetDeterminant();
        return determinant == 0 ? Vector2.Zero : new Vector2((d.X * m.M22) - (d.Y * m.M21), (d.Y * m.M11) - (d.X * m.M12)) / determinant;
    }
}
