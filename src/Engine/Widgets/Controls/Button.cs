namespace Tumblewick.Engine;

/// <summary>Makes its object clickable, through any graphic on or below it that catches the pointer.</summary>
public class Button : Component, IPressHandler, IPoser, IDrawModifier
{
    private const float SinkSeconds = 0.06f;
    private const float SpringSeconds = 0.3f;
    private const float SunkenShrink = 0.07f;
    private const float SunkenDrop = 5;
    private const float SunkenShade = 0.12f;

    private double changedAt = double.NegativeInfinity;

    public event Action? Clicked;

    /// <summary>Raised before <see cref="Clicked"/> and kept by <see cref="RemoveAllListeners"/>: for the button's sound.</summary>
    public Action? Feedback { get; set; }

    /// <summary>A button that is not interactable still catches the pointer, but does nothing with it.</summary>
    public bool Interactable { get; set; } = true;

    public bool Sinks { get; set; } = true;

    public bool GreysWhenDisabled { get; set; } = true;

    public Color NormalColor { get; set; } = Color.White;

    public Color DisabledColor { get; set; } = new(0.9f, 0.9f, 0.9f);

    public bool IsPressed { get; private set; }

    /// <summary>Does what a click does, if the button is interactable.</summary>
    public void Click()
    {
        if (Interactable)
        {
            Feedback?.Invoke();
            OnClick();
        }
    }

    public void RemoveAllListeners() => Clicked = null;

    void IPressHandler.OnPress(Vector2 point) => SetPressed(Interactable);

    void IPressHandler.OnRelease(bool clicked)
    {
        var wasPressed = IsPressed;
        SetPressed(false);
        if (clicked && wasPressed)
        {
            Click();
        }
    }

    void IPoser.ApplyPose()
    {
        var elapsed = (float)(Time.ExactUnscaledNow - changedAt);
        if (!Sinks || (!IsPressed && elapsed >= SpringSeconds))
        {
            return;
        }

        var depth = IsPressed ? Maths.Clamp01((elapsed + Time.Step) / SinkSeconds) : Spring(elapsed / SpringSeconds);
        var shade = 1 - (SunkenShade * MathF.Max(0, depth));
        ref var pose = ref Owner.Pose;
        pose.Scale *= 1 - (SunkenShrink * depth);
        pose.Offset.Y -= SunkenDrop * depth;
        pose.Tint *= new Color(shade, shade, shade);
    }

    void IDrawModifier.Modify(ref DrawState state) => state.Greyed |= GreysWhenDisabled && !Interactable;

    protected virtual void OnClick() => Clicked?.Invoke();

    protected override void OnDisable() => (IsPressed, changedAt) = (false, double.NegativeInfinity);

    /// <summary>From 1 to 0, swinging past it once.</summary>
    private static float Spring(float t) => (1 - t) * MathF.Cos(t * 1.5f * MathF.PI);

    private void SetPressed(bool value)
    {
        if (IsPressed != value)
        {
            (IsPressed, changedAt) = (value, Time.ExactUnscaledNow);
        }
    }
}
