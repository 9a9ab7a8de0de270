namespace Tumblewick.Engine;

/// <summary>Something drawn in a widget's rectangle, on a canvas or in the world.</summary>
public abstract class Graphic : Renderer, IShapesOwner
{
    /// <summary>Multiplies the whole graphic.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A second multiplier, for a control's state, which leaves <see cref="Color"/> as it was authored.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at this rectangle. Only on a canvas.</summary>
    public bool CatchesPointer { get; set; }

    public UiRect Rect => Owner.EnsureRect();

    protected Color ShownColor => Color * Tint;

    void IShapesOwner.Shape(SceneObject owner) => owner.EnsureRect();
}
