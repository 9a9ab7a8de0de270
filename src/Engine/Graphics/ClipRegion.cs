namespace Tumblewick.Engine;

/// <summary>Cuts its object and everything below it to an upright rectangle.</summary>
public sealed class ClipRegion : Component, IDrawModifier
{
    /// <summary>In the object's own space. When it is not set, a widget's rectangle serves.</summary>
    public Box? Area { get; set; }

    public Box Bounds => Area ?? Owner.Rect?.Bounds ?? default;

    void IDrawModifier.Modify(ref DrawState state) => state.Clip = state.Clip.Intersect(Bounds.Transformed(state.Transform));
}
