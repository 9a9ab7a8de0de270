namespace Tumblewick.Play;

/// <summary>A star mark of the score bar, lit when the session holds its star and played as the bar reaches it.</summary>
public sealed class ScoreBarStar : Component
{
    public bool filled { get; private set; }
    public StarType starType { get; init; }
    public ClipPlayer? anim { get; private set; }
    public Image? image { get; private set; }

    /// <summary>The clip that plays as the star is gained.</summary>
    public string? state { get; private set; }

    public void Refresh()
    {
        image?.Enabled = filled;
        (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale) = (Vector2.Zero, 0, Vector2.One);
    }

    public void OnStarGet(StarType star)
    {
        if (star != starType || !Owner.IsActive)
        {
            return;
        }

        image?.Enabled = true;
        anim?.Enabled = true;
        anim?.Play(state);
    }

    protected override void Awake()
    {
        ScoreBar.onStarGet += OnStarGet;
        anim = Owner.Get<ClipPlayer>();
        image = Owner.Get<Image>();
        state = anim?.DefaultClip;
    }

    protected override void OnEnable()
    {
        Owner.LocalScale = Vector2.Zero;
        filled = (SessionInfo.current?.GetStarCount() ?? 0) >= (int)starType;
        Refresh();
    }

    protected override void OnDestroy() => ScoreBar.onStarGet = ScoreBar.onStarGet - OnStarGet ?? delegate { };
}
