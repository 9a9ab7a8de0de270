namespace Tumblewick.Engine;

/// <summary>A value from 0 to 1 that the player sets along the width of its object.</summary>
public sealed class Slider : Component, IDragHandler
{
    /// <summary>Raised when the player moves it, not when <see cref="Value"/> is set.</summary>
    public event Action<float>? Changed;

    public Image? Bar { get; init; }

    /// <summary>A child, which is anchored at the value.</summary>
    public UiRect? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            ShowValue();
        }
    }

    bool IDragHandler.OnGrab(Vector2 point)
    {
        MoveTo(point);
        return true;
    }

    void IDragHandler.OnDrag(Vector2 point) => MoveTo(point);

    void IDragHandler.OnDrop()
    {
    }

    protected override void Awake() => ShowValue();

    private void MoveTo(Vector2 point)
    {
        var (bounds, before) = (Owner.EnsureRect().Bounds, Value);
        Value = (Owner.ToLocal(point).X - bounds.Min.X) / bounds.Width;
        if (Value != before)
        {
            Changed?.Invoke(Value);
        }
    }

    private void ShowValue()
    {
        Bar?.FillAmount = Value;
        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(Value, 0.5f);
        }
    }
}
