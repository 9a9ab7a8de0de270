namespace Tumblewick.Play;

/// <summary>
/// A round bar that fills with the session's score up to the three-star score, and tells the star marks of each new star.
/// </summary>
public sealed partial class ScoreBar : Component
{
    public static Action<StarType> onStarGet
    {
        get => World.State<Notice>().Listeners;
        set => World.State<Notice>().Listeners = value;
    }

    /// <summary>The star count already told.</summary>
    public float current { get; private set; }

    public Image? image { get; private set; }

    protected override void Awake() => image = Owner.Get<Image>();

    protected override void OnEnable()
    {
        if (SessionAssistant.main.IsAlive() && SessionInfo.current is { } session)
        {
            current = session.GetStarCount();
        }
    }

    protected override void Update()
    {
        if (SessionInfo.current is not { } session)
        {
            return;
        }

        image?.FillAmount = session.score / (float)session.design.thirdStarScore;
        var stars = session.GetStarCount();
        if (stars > current)
        {
            current = stars;
            onStarGet((StarType)stars);
        }
    }

    private sealed class Notice
    {
        public Action<StarType> Listeners { get; set; } = delegate { };
    }
}
