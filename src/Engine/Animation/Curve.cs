/*
 * Evaluates either an ease, running from 0 to 1 over times 0 to 1, or sorted keys, where a scan
 * finds the pair around the time and Between joins them.
 */
namespace Tumblewick.Engine;

/// <summary>An immutable function of time: a cubic through keys with tangents, or an <see cref="Ease"/>. Flat beyond its ends.</summary>
public sealed class Curve
{
    private readonly CurveKey[] keys;
    private readonly Ease? ease;

    public Curve(params CurveKey[] keys) => this.keys = [.. keys.OrderBy(key => key.Time)];

    private Curve(Ease ease)
    {
        keys = [];
        this.ease = ease;
    }

    /// <summary>The identity from (0, 0) to (1, 1).</summary>
    public static Curve Linear { get; } = new(new CurveKey(0, 0, 0, 1), new CurveKey(1, 1, 1, 0));

    public static implicit operator Curve(Ease ease) => new(ease);

    public float Evaluate(float time)
    {
        if (ease is { } shape)
        {
            return shape.At(time);
        }

        if (keys.Length == 0)
        {
            return 0;
        }

        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            // Being strict, this skips pairs that share a time, so the span Between divides by is
            // above zero.
            if (time < keys[i].Time)
            {
                return Between(keys[i - 1], keys[i], time);
            }
        }

        return keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // Adds the tangents' slopes to the smooth step, which is flat at both ends: for Linear at
        // 0.25, 0.15625 + 0.09375 = 0.25.
        var bend = t * (1 - t) * ((1 - t) * from.OutTangent - t * to.InTangent);
        return float.Lerp(from.Value, to.Value, Ease.Smooth.At(t)) + span * bend;
    }
}
