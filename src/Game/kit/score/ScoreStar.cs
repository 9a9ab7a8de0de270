namespace Tumblewick.Play;

/// <summary>
/// Shows one, two or three star objects for the session's score or, outside play, for the best score of the selected stage.
/// </summary>
public sealed class ScoreStar : Component
{
    public ClipPlayer? anim { get; private set; }
    public bool filled { get; private set; }
    public StarType starType { get; init; }
    public bool fromCurrentScore { get; init; } = true;
    public SceneObject? star1 { get; init; }
    public SceneObject? star2 { get; init; }
    public SceneObject? star3 { get; init; }

    /// <summary>Whether the score reaches the star's threshold; a threshold met exactly counts.</summary>
    public bool GetStar(StarType star)
    {
        var (design, score) = fromCurrentScore
            ? (SessionInfo.current?.design, SessionInfo.current?.score ?? 0)
            : (LevelDesign.selected, LevelDesign.selected is { } selected ? CurrentUser.main.GetScore(selected.number) : 0);
        filled = (design?.Of(star) ?? 0) <= score;
        anim?.Enabled = filled;
        return filled;
    }

    protected override void Awake() => anim = Owner.Get<ClipPlayer>();

    protected override void OnEnable()
    {
        star1?.SetActive(GetStar(StarType.First));
        star2?.SetActive(GetStar(StarType.Second));
        star3?.SetActive(GetStar(StarType.Third));
    }
}
