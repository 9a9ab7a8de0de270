namespace Tumblewick.Engine;

/// <summary>
/// Makes its object fill the camera's view, measured in reference pixels, wherever it hangs in the tree. Everything below it is
/// drawn in hierarchy order, at the canvas's place among the sorting layers.
/// </summary>
public sealed class Canvas : Component, IShapesOwner, IDrawModifier
{
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    void IShapesOwner.Shape(SceneObject owner)
    {
        owner.ScreenCanvas = this;
        owner.EnsureRect();
    }

    void IDrawModifier.Modify(ref DrawState state) => state.Canvas = this;
}
