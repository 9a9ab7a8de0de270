namespace Tumblewick.Play;

public sealed partial class SpinWheelDot
{
    private const float PatternSeconds = 2;

    private static float T => Time.UnscaledNow;

    /// <summary>All lights blink together every half second.</summary>
    public static bool PatternA(SpinWheelDot dot) => Nearest(2 * T) % 2 == 0;

    /// <summary>A lit arc turns once a second.</summary>
    public static bool PatternB(SpinWheelDot dot) => Math.Abs(Difference(360 * T, 360 * dot.angle)) < 40;

    /// <summary>Neighbours take turns every second.</summary>
    public static bool PatternC(SpinWheelDot dot) => Nearest(T) % 2 == dot.index % 2;

    /// <summary>Two arcs turn in opposite directions.</summary>
    public static bool PatternD(SpinWheelDot dot) =>
        Math.Abs(Difference(360 * T, 360 * dot.angle)) < 30 || Math.Abs(Difference(-360 * T, 360 * dot.angle)) < 15;

    /// <summary>The ring fills up once a second.</summary>
    public static bool PatternE(SpinWheelDot dot) => T - MathF.Floor(T) > dot.angle;

    private static long Nearest(float x) => Math.Abs((long)Math.Round(x, MidpointRounding.ToEven));

    /// <summary>The shortest signed difference between two angles, in degrees.</summary>
    private static float Difference(float a, float b) => ((((b - a) % 360) + 540) % 360) - 180;

    private static bool NearWholeSecond() => Math.Abs(T - MathF.Round(T)) <= 0.05f;

    private IEnumerator Show()
    {
        while (true)
        {
            foreach (var pattern in new Func<SpinWheelDot, bool>[] { PatternA, PatternB, PatternC, PatternD })
            {
                func = pattern;
                yield return Wait.UnscaledSeconds(PatternSeconds);
            }

            yield return Wait.Until(NearWholeSecond);
            func = PatternE;
            yield return Wait.UnscaledSeconds(0.2f);
            yield return Wait.Until(NearWholeSecond);
        }
    }
}
