namespace Tumblewick.Engine;

/// <summary>Moves a tall child up and down behind its rectangle: by dragging, with inertia and a springy end, and by the wheel.</summary>
public class ScrollView : Component, IShapesOwner, IDragHandler, IWheelHandler
{
    /// <summary>The rates, per second, at which a glide dies away and an overshoot springs back.</summary>
    private const float Friction = 3.5f;
    private const float Spring = 14;

    private const float PixelsPerNotch = 220;
    private const float MostOvershoot = 260;
    private const float RestingSpeed = 8;

    /// <summary>A press on a list that glides faster than this only stops it.</summary>
    private const float CatchingSpeed = 500;

    private bool held;
    private float grabbedOffset;
    private float grabbedY;
    private float velocity;
    private float wheelTravel;

    /// <summary>The child that scrolls. It hangs from the top edge, by its own top edge.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>How far the content is scrolled from its top, in reference pixels.</summary>
    public float Offset
    {
        get => Content.Rect!.AnchoredPosition.Y;
        private set => Content.Rect!.AnchoredPosition = Content.Rect.AnchoredPosition with { Y = value };
    }

    public float MaxOffset => MathF.Max(0, Content.Rect!.Size.Y - Owner.Rect!.Size.Y);

    /// <summary>Jumps there, or as near as the content allows, and stops.</summary>
    public virtual void ScrollTo(float offset) => (Offset, velocity, wheelTravel) = (Clamped(offset), 0, 0);

    void IShapesOwner.Shape(SceneObject owner) => owner.EnsureRect();

    bool IDragHandler.OnGrab(Vector2 point)
    {
        var gliding = MathF.Abs(velocity) > CatchingSpeed;
        (held, grabbedOffset, grabbedY, velocity, wheelTravel) = (true, Offset, Owner.ToLocal(point).Y, 0, 0);
        return gliding;
    }

    void IDragHandler.OnDrag(Vector2 point)
    {
        var wanted = grabbedOffset + Owner.ToLocal(point).Y - grabbedY;
        var beyond = wanted - Clamped(wanted);
        var next = Clamped(wanted) + (beyond * MostOvershoot / (MathF.Abs(beyond) + (2 * MostOvershoot)));
        velocity = Maths.Lerp(velocity, (next - Offset) / Time.Step, 0.4f);
        Offset = next;
    }

    void IDragHandler.OnDrop() => held = false;

    void IWheelHandler.OnWheel(float notches) =>
        (wheelTravel, velocity) = (Clamped(Offset + wheelTravel - (notches * PixelsPerNotch)) - Offset, 0);

    protected override void OnDisable() => (held, velocity, wheelTravel) = (false, 0, 0);

    protected override void LateUpdate()
    {
        if (held)
        {
            return;
        }

        var byWheel = Eased(wheelTravel);
        wheelTravel -= byWheel;
        var next = Offset + byWheel + (velocity * Time.Step);
        var beyond = Math.Clamp(next - Clamped(next), -MostOvershoot, MostOvershoot);
        velocity *= MathF.Abs(velocity) < RestingSpeed ? 0 : 1 - ((beyond == 0 ? Friction : 2 * Spring) * Time.Step);
        Offset = Clamped(next) + (beyond - Eased(beyond));
    }

    /// <summary>This frame's part of a distance that is covered ever more slowly.</summary>
    private static float Eased(float distance) => MathF.Abs(distance) < 0.5f ? distance : distance * Spring * Time.Step;

    private float Clamped(float offset) => Math.Clamp(offset, 0, MaxOffset);
}
