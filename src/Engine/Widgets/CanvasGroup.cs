namespace Tumblewick.Engine;

/// <summary>Fades its object and everything below it, and can let the pointer through them.</summary>
public sealed class CanvasGroup : Component, IDrawModifier
{
    public float Alpha { get; set; } = 1;

    public bool BlocksPointer { get; set; } = true;

    void IDrawModifier.Modify(ref DrawState state) => state.Tint = state.Tint.WithAlpha(state.Tint.A * Alpha);
}
