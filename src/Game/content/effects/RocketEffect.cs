namespace Tumblewick.Content;

/// <summary>A strike that sets off aside at a random angle and bends onto its target as it closes in.</summary>
public class RocketEffect : StrikeEffect
{
    /// <summary>World units per second.</summary>
    public FloatRange speed { get; init; } = new(1, 1);

    public FloatRange offsetDistace { get; init; }

    /// <summary>Degrees from the right, counter-clockwise.</summary>
    public FloatRange offsetAngle { get; init; }

    public float _speed { get; set; }

    public Vector2 offset { get; set; }

    /// <summary>The first distance to the target in lengths of the offset; none before the first step.</summary>
    public float? distance { get; private set; }

    // The flight decides when its target is hit, so it draws from the stream of play.
    public override void Initialize()
    {
        _speed = Rng.Play.Range(speed.min, speed.max);
        offset = Vector2.UnitX.Rotated(Rng.Play.Range(offsetAngle.min, offsetAngle.max)) * Rng.Play.Range(offsetDistace.min, offsetDistace.max);
        distance = null;
        base.Initialize();
    }

    public override Vector2 GetNewPosition(Vector2 to)
    {
        if (distance is not { } first)
        {
            distance = offset == Vector2.Zero ? 0 : Vector2.Distance(Owner.Position, to) / offset.Length();
        }
        else if (first != 0)
        {
            offset = offset.MoveTowards(Vector2.Zero, _speed * Time.Delta / first);
        }

        return Owner.Position.MoveTowards(to + offset, _speed * Time.Delta);
    }
}
