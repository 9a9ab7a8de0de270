namespace Tumblewick.Content;

/// <summary>Shows its image exactly when a star's score is reached: by the stage in play, or by the best score the kit keeps.</summary>
public class StarImageActivator : Component
{
    public StarType starType { get; init; }

    /// <summary>Whether the score of the stage in play decides; otherwise the kit profile's best score of the selected stage.</summary>
    public bool fromCurrentScore { get; init; } = true;

    public Image? image { get; private set; }

    /// <summary>Whether the score reaches the star's threshold; for no star the threshold is 0, so the image shows.</summary>
    public bool GetStar(StarType star)
    {
        var (design, score) = fromCurrentScore
            ? (SessionInfo.current?.design, SessionInfo.current?.GetScore() ?? 0)
            : (LevelDesign.selected, LevelDesign.selected is { } selected ? CurrentUser.main.GetScore(selected.number) : 0);
        var threshold = star switch
        {
            StarType.First => design?.firstStarScore ?? 0,
            StarType.Second => design?.secondStarScore ?? 0,
            StarType.Third => design?.thirdStarScore ?? 0,
            _ => 0,
        };
        return threshold <= score;
    }

    protected override void Awake() => image = Owner.Get<Image>();

    protected override void OnEnable()
    {
        if (image.IsAlive())
        {
            image.Enabled = GetStar(starType);
        }
    }
}
