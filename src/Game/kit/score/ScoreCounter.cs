namespace Tumblewick.Play;

/// <summary>Counts its label up to the session's score, reaching the three-star score from nothing in about 3.3 seconds.</summary>
public sealed class ScoreCounter : Component
{
    /// <summary>The share of the three-star score that the count covers in a second.</summary>
    public const float Pace = 0.3f;

    public Text? label { get; private set; }
    public float target { get; private set; }
    public float current { get; private set; }

    protected override void Awake() => label = Owner.Get<Text>();

    protected override void OnEnable() => current = SessionInfo.current?.score ?? 0;

    protected override void Update()
    {
        if (SessionInfo.current is not { } session)
        {
            return;
        }

        target = session.score;
        var step = Time.UnscaledDelta * session.design.thirdStarScore * Pace;
        current = current < target ? Math.Min(target, current + step) : Math.Max(target, current - step);
        label?.Value = MathF.Round(current, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
    }
}
