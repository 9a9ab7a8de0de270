namespace Tumblewick.Play;

/// <summary>Marks a star's threshold on the rim of a round score bar, clockwise from the top.</summary>
public sealed class ScoreBarNotch : Component
{
    /// <summary>How far out on the rim the notch sits, as a share of the bar's radius.</summary>
    public const float RimShare = 0.95f;

    public StarType star { get; init; }

    /// <summary>The notch's angle in degrees: 0 at the top, going negative clockwise.</summary>
    public static float AngleOf(LevelDesign design, StarType star) => design.Of(star) / (float)design.thirdStarScore * -360;

    protected override void OnEnable()
    {
        if (SessionInfo.current is not { } session || Owner.Parent?.Rect is not { } bar)
        {
            return;
        }

        Owner.EnsureRect().AnchoredPosition = Vector2.UnitY.Rotated(AngleOf(session.design, star)) * (bar.Size.X / 2) * RimShare;
    }
}
