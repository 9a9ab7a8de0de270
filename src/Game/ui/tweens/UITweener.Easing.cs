/*
 * Turns raw progress into the factor that OnUpdate receives. Sample clamps the progress, shapes it
 * by the chosen method and passes the result through the curve, if there is one.
 */
namespace Tumblewick.Ui;

public abstract partial class UITweener
{
    public enum Method
    {
        Linear,
        EaseIn,
        EaseOut,
        EaseInOut,
        BounceIn,
        BounceOut,
    }

    public Method method { get; set; }

    /// <summary>Applied after <see cref="method"/>. An <see cref="Ease"/> serves too.</summary>
    public Curve? animationCurve { get; set; } = Curve.Linear;

    /// <summary>Squares the ease-in and ease-out shapes.</summary>
    public bool steeperCurves { get; set; }

    /// <summary>Applies the value that belongs to a raw factor.</summary>
    public void Sample(float factor, bool isFinished)
    {
        var eased = Eased(Math.Clamp(factor, 0, 1));
        // The curve's result isn't clamped, so it can push the factor past 0 or 1; subclasses that
        // mustn't overshoot have to clamp it in their own blend.
        OnUpdate(animationCurve?.Evaluate(eased) ?? eased, isFinished);
    }

    /// <summary>
    /// Four parabolas that meet near 1, each dip shallower than the one before: 0.5 gives about
    /// 0.766.
    /// </summary>
    private static float Bounce(float v) => v switch
    {
        < 0.363636f => 7.5685f * v * v,
        < 0.727272f => 7.5625f * Square(v - 0.545454f) + 0.75f,
        < 0.90909f => 7.5625f * Square(v - 0.818181f) + 0.9375f,
        _ => 7.5625f * Square(v - 0.9545454f) + 0.984375f,
    };

    private static float Square(float value) => value * value;

    private float Eased(float v) => method switch
    {
        Method.EaseIn => EaseIn(v),
        Method.EaseOut => 1 - EaseIn(1 - v),
        Method.EaseInOut => EaseInOut(v),
        Method.BounceIn => Bounce(v),
        Method.BounceOut => 1 - Bounce(1 - v),
        _ => v,
    };

    private float EaseIn(float v)
    {
        // A quarter sine that starts flat: 0.5 gives about 0.293, or 0.086 when squared.
        var eased = 1 - MathF.Sin(MathF.PI / 2 * (1 - v));
        return steeperCurves ? Square(eased) : eased;
    }

    private float EaseInOut(float v)
    {
        var eased = v - MathF.Sin(MathF.Tau * v) / MathF.Tau;
        // Steepening works on the signed distance from the middle, so both halves stay mirrored:
        // 0.25 eases to about 0.091, then to 0.017.
        var fromMiddle = 2 * eased - 1;
        return steeperCurves ? MathF.CopySign(1 - Square(1 - Math.Abs(fromMiddle)), fromMiddle) * 0.5f + 0.5f : eased;
    }
}
