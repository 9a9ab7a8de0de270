namespace Tumblewick.Play;

/// <summary>
/// Turns the pointer into board actions during a stage: drags go to the rule, which swaps chips; in the click mode the slot under
/// a new press goes to the listeners, which is how boosters let the player pick a slot; the autopilot mode takes no board input.
/// </summary>
public sealed partial class ControlAssistant : Component
{
    /// <summary>How long input must have been allowed again before the board takes it, so that the tap that unpauses stays off it.</summary>
    private const float ResumeDelay = 0.2f;

    /// <summary>The instance that woke last.</summary>
    public static ControlAssistant main
    {
        get => World.State<Holder>().Current!;
        private set => World.State<Holder>().Current = value;
    }

    /// <summary>The desktop has a mouse, which is the one touch.</summary>
    public bool isMobilePlatform { get; private set; }

    public Func<bool> isBegan { get; private set; } = () => false;

    public Func<bool> isPress { get; private set; } = () => false;

    /// <summary>True in the frame of the release, so that a drag always belongs to the press that began it.</summary>
    public Func<bool> isEnd { get; private set; } = () => false;

    /// <summary>The point of the world under the pointer.</summary>
    public Func<Vector2> getPoint { get; private set; } = () => Vector2.Zero;

    public ControlMode currentMode { get; private set; } = ControlMode.Regular;

    /// <summary>The listeners of the click mode; never empty.</summary>
    public Action<Slot?> onClick { get; set; } = delegate { };

    /// <summary>Board input is allowed: the game is not paused and a stage is being played.</summary>
    public static bool IsControl => Time.Scale != 0 && SessionInfo.current is { isPlaying: true };

    /// <summary>The pointer is over a widget that catches it.</summary>
    public static bool IsOverUI => UiPointer.IsOverUi;

    /// <summary>Takes effect on the next frame of the input routine.</summary>
    public void ChangeMode(ControlMode mode) => currentMode = mode;

    public ControlMode GetMode() => currentMode;

    /// <summary>The slot under the pointer, or null.</summary>
    public Slot? GetSlotFromTouch() => SlotAt(getPoint());

    protected override void Awake()
    {
        main = this;
        isMobilePlatform = false;
        isBegan = () => Input.PointerPressed;
        isPress = () => Input.PointerHeld;
        isEnd = () => Input.PointerReleased;
        getPoint = () => Input.PointerInWorld;
    }

    private static Slot? SlotAt(Vector2 point)
    {
        var hit = HitArea.At(point);
        return hit.IsAlive() ? hit.Owner.Get<Slot>() : null;
    }

    private sealed class Holder
    {
        public ControlAssistant? Current { get; set; }
    }
}
