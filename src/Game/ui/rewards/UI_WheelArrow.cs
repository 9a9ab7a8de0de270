namespace Tumblewick.Ui;

/// <summary>
/// The wheel's arrow. A peg that enters its trigger area flicks it, once per peg: a peg that leaves and comes back with no other peg
/// between does not flick it again. It plays no sound.
/// </summary>
public sealed class UI_WheelArrow : Component
{
    private bool wasInside;

    /// <summary>The arrow's flick.</summary>
    public required TweenRotation TR { get; init; }

    /// <summary>The trigger area, at the arrow's tip: wider than a peg moves in a frame.</summary>
    public required SceneObject Tip { get; init; }

    /// <summary>The pegs on the wheel's rim.</summary>
    public required SceneObject[] Pegs { get; init; }

    /// <summary>The last peg that entered.</summary>
    public SceneObject? lastCollision { get; private set; }

    /// <summary>Flicks the arrow from its rest.</summary>
    public void RotateArrow()
    {
        TR.ResetToBeginning();
        TR.PlayForward();
    }

    protected override void LateUpdate()
    {
        var inside = Pegs.FirstOrDefault(Touches);
        if (inside.IsAlive() && !wasInside && inside != lastCollision)
        {
            lastCollision = inside;
            RotateArrow();
        }

        wasInside = inside.IsAlive();
    }

    private bool Touches(SceneObject peg) =>
        Tip.EnsureRect().Bounds.Contains(Tip.ToLocal(peg.ToWorld(peg.EnsureRect().Bounds.Center)));
}
