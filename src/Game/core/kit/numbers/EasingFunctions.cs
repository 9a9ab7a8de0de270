/*
 * Maps linear progress to eased progress with pure functions, so they can be called in any order.
 * The polynomial curves do not clamp, and the elastic ones can leave the range from 0 to 1 on the
 * way.
 */
namespace Varnok.GameCore;

/// <summary>Curves that shape a motion's progress t, from 0 to 1.</summary>
public static class EasingFunctions
{
    public static float linear(float t) => t;

    public static float easeInQuad(float t) => t * t;

    public static float easeOutQuad(float t) => (2 - t) * t;

    public static float easeInOutQuad(float t) => t < 0.5f ? 2 * t * t : (4 - 2 * t) * t - 1;

    public static float easeInCubic(float t) => t * t * t;

    /// <summary>
    /// Shifting by 1 mirrors the ease-in curve: 0.5 gives -0.125 + 1 = 0.875. Even powers lose the
    /// sign, so easeOutQuart subtracts from 1 instead.
    /// </summary>
    public static float easeOutCubic(float t) => easeInCubic(t - 1) + 1;

    /// <summary>
    /// The factor 4 makes both halves meet at 0.5: 4 * 0.125 and 4 * -0.125 + 1 both give 0.5. The
    /// factor grows with the power, to 8 and 16.
    /// </summary>
    public static float easeInOutCubic(float t) => t < 0.5f ? 4 * easeInCubic(t) : 4 * easeInCubic(t - 1) + 1;

    public static float easeInQuart(float t) => t * t * t * t;

    public static float easeOutQuart(float t) => 1 - easeInQuart(t - 1);

    public static float easeInOutQuart(float t) => t < 0.5f ? 8 * easeInQuart(t) : 1 - 8 * easeInQuart(t - 1);

    public static float easeInQuint(float t) => t * t * t * t * t;

    public static float easeOutQuint(float t) => easeInQuint(t - 1) + 1;

    public static float easeInOutQuint(float t) => t < 0.5f ? 16 * easeInQuint(t) : 16 * easeInQuint(t - 1) + 1;

    public static float easeInElastic(float t) => t is 0 or 1 ? t : Decay(t) * MathF.Sin(4 * MathF.PI * (t + 0.125f));

    /// <summary>
    /// At 1 the formula alone would stop at 1 - 1/1024, so the end points are returned as they are.
    /// </summary>
    public static float easeOutElastic(float t) => t is 0 or 1 ? t : Decay(t) * MathF.Sin(4 * MathF.PI * (t - 0.125f)) + 1;

    public static float easeInOutElastic(float t)
    {
        const float period = 0.9f;
        if (t is <= 0 or >= 1)
        {
            return Math.Clamp(t, 0, 1);
        }

        // Moves the middle of the motion to 0, from where the swing fades towards both ends; the
        // two branches meet there at 0.5.
        var u = 2 * t - 1;
        return u < 0
            ? 0.5f * Decay(-u) * MathF.Sin(MathF.Tau * (u + period / 4) / period)
            : 0.5f * Decay(u) * MathF.Sin(MathF.Tau * (u - period / 4) / period) + 1;
    }

    private static float Decay(float t) => MathF.Pow(2, -10 * t);
}
