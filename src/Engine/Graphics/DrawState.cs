namespace Tumblewick.Engine;

/// <summary>What an object inherits from its parents while a picture is drawn.</summary>
public struct DrawState
{
    /// <summary>From the object's space to the world, poses included.</summary>
    public Matrix3x2 Transform;
    public Color Tint;

    /// <summary>Whether pictures lose their colour, as on a disabled button.</summary>
    public bool Greyed;

    /// <summary>The part of the world in which it may show.</summary>
    public Box Clip;

    /// <summary>A finer cut for the renderers of one layer; it reaches only those.</summary>
    internal ClipShape? Shape;

    /// <summary>Where the renderers of the layers below the shape's may show, in the world; null leaves them to <see cref="Clip"/>.</summary>
    internal Box? UnderShape;

    /// <summary>The canvas that the object lies on; null in the world.</summary>
    public Canvas? Canvas;

    /// <summary>How many of the object's own units one reference pixel is.</summary>
    public readonly float UnitsPerPixel => Canvas is null ? 1 / Sprite.PixelsPerUnit : 1;
}
