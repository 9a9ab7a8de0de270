namespace Tumblewick.Content;

/// <summary>A strike that flies from where it starts to its target in 1 / speed seconds, bent aside when it has an offset.</summary>
public class NodeEffect : StrikeEffect
{
    public Trail? trail { get; private set; }

    /// <summary>Shares of the flight per second; the flight takes the largest.</summary>
    public FloatRange speed { get; init; } = new(1, 1);

    public FloatRange offsetDistace { get; init; }

    public FloatRange offsetAngle { get; init; }

    public float _speed { get; set; }

    public Vector2 offset { get; set; }

    /// <summary>The share of the flight still to go, from 1 to 0.</summary>
    public float time { get; private set; } = 1;

    public override void Initialize()
    {
        trail = Owner.GetInChildren<Trail>();
        (_speed, offset, time) = (speed.max, Vector2.Zero, 1);
        base.Initialize();
    }

    public override Vector2 GetNewPosition(Vector2 to)
    {
        time = Math.Max(0, time - (Time.Delta * _speed));
        var bent = to + (offset * time);
        return bent + ((startPosition - bent) * Maths.Clamp01(time));
    }

    /// <summary>The trail lingers a while after the arrival.</summary>
    public override IEnumerator Death()
    {
        if (trail.IsAlive())
        {
            yield return Wait.Seconds(trail.Lifetime);
        }
    }
}
