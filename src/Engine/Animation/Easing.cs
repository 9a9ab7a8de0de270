namespace Tumblewick.Engine;

/// <summary>The shapes behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>The share of the way covered after the share <paramref name="t"/> of the time: 0 at 0 and 1 at 1.</summary>
    public static float At(this Ease ease, float t) => t switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => ease switch
        {
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.Linear => t,
            Ease.Step => 0,
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.Snap => 1 - MathF.Pow(1 - t, 4),
            Ease.InBack => PullBack(t),
            Ease.OutBack => 1 - PullBack(1 - t),
            Ease.Elastic => 1 - MathF.Pow(1 - t, 3) * MathF.Cos(t * 5 * MathF.PI),
            Ease.Bounce => 1 - (1 - t) * (1 - t) * MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI + t * MathF.PI)),
            _ => throw new ArgumentOutOfRangeException(nameof(ease)),
        },
    };

    private static float PullBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);
}
