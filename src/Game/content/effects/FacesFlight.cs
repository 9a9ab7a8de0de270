namespace Tumblewick.Content;

/// <summary>Turns its object, drawn pointing up, towards where it moved since the last frame; standing still, it keeps its heading.</summary>
public sealed class FacesFlight : Component
{
    private Vector2? last;

    protected override void OnEnable() => last = null;

    protected override void LateUpdate()
    {
        var now = Owner.Position;
        if (last is { } before && Vector2.DistanceSquared(before, now) > 1e-8f)
        {
            Owner.Rotation = (now - before).Angle() - 90;
        }

        last = now;
    }
}
