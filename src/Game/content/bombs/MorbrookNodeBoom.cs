namespace Tumblewick.Content;

/// <summary>
/// The gauge bomb: thrown from the gauge of the in-stage display, it swells on its way to the cell that a rocket would rate best,
/// bursts there and hits a diamond of cells around it, all but its four tips.
/// </summary>
public class MorbrookNodeBoom : NodeEffect
{
    public const string TemplateName = "MorbrookNodeBoom";

    /// <summary>Where every gauge bomb starts; the in-stage display sets it to its gauge.</summary>
    public static Vector3 StartPostion
    {
        get => World.State<Thrower>().Position;
        set => World.State<Thrower>().Position = value;
    }

    /// <summary>The radius of the diamond, in cells.</summary>
    public int Boom_Distance { get; init; } = 4;

    /// <summary>Seconds of flight.</summary>
    public float Duration { get; init; } = 1;

    public Slot? targetSlot { get; private set; }

    public IEffect? BoomEffect { get; init; }

    /// <summary>The flight time still to go, from <see cref="Duration"/> down to 0.</summary>
    public float flightTime { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        flightTime = Duration;
    }

    /// <summary>The starter runs <see cref="Logic"/> itself.</summary>
    public override void Launch()
    {
    }

    public override Vector2 GetNewPosition(Vector2 to)
    {
        flightTime = Math.Max(0, flightTime - Time.Delta);
        return Vector2.Lerp(to, startPosition, flightTime / Duration);
    }

    /// <summary>The cells that the burst hits around a target: the diamond of the radius, less its four tips.</summary>
    public List<Slot> Diamond(int2 target) =>
    [
        .. Slot.allActive.Values.Where(cell => cell.position.FourSideDistanceTo(target) <= Boom_Distance && !IsTip(cell.position - target)),
    ];

    public IEnumerator Logic()
    {
        Owner.Position = new Vector2(StartPostion.X, StartPostion.Y);
        startPosition = Owner.Position;
        targetSlot = RocketChip.Best(RocketChip.FindTargets(true, null));
        Log.Debug($"MorbrookNodeBoom : {startPosition}");
        if (targetSlot is null)
        {
            // Nothing to aim at: the bomb ends at once rather than hang about the board.
            isComplete = true;
            yield break;
        }

        while (flightTime > 0)
        {
            var to = targetSlot.Owner.Position;
            Owner.LocalScale = new Vector2(1 + (3 * MathF.Sin(flightTime * 3.14f / Duration)));
            Owner.Rotation += 90 * Time.Delta;
            Owner.Position = GetNewPosition(to);
            yield return null;
        }

        if (BoomEffect.IsAlive())
        {
            BombKit.Play(BoomEffect, targetSlot.Owner.Position, ItemColor.Unknown);
        }

        yield return Wait.Seconds(0.2f);
        sound.OrNull()?.Play("OnDeath");
        var target = targetSlot.position;
        var group = Slot.allActive.Values.Where(cell => cell.position.FourSideDistanceTo(target) <= Boom_Distance).ToList();
        var context = new HitContext(group, HitReason.BombExplosion, BombKit.HasCarpet(targetSlot));
        Diamond(target).ForEach(cell => cell.HitAndScore(context));
        isComplete = true;
    }

    private bool IsTip(int2 offset) => Math.Abs(offset.x) + Math.Abs(offset.y) == Boom_Distance && (offset.x == 0 || offset.y == 0);

    private sealed class Thrower
    {
        public Vector3 Position { get; set; }
    }
}
