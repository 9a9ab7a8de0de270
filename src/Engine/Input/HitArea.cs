namespace Tumblewick.Engine;

/// <summary>A rectangle around an object's origin, in its own space, that can be found by a point of the world.</summary>
public sealed class HitArea : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    private static List<HitArea> Live => World.State<Registry>().Areas;

    /// <summary>The area under a point, or null. Of several, the one enabled first wins.</summary>
    public static HitArea? At(Vector2 point)
    {
        foreach (var area in Live)
        {
            if (area.Contains(point))
            {
                return area;
            }
        }

        return null;
    }

    public bool Contains(Vector2 point) => Box.Around(Vector2.Zero, Size).Contains(Owner.ToLocal(point));

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    private sealed class Registry
    {
        public List<HitArea> Areas { get; } = [];
    }
}
