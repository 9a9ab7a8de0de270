namespace Tumblewick.Play;

/// <summary>The stars of a stage's best kit score, for a button on the kit's map.</summary>
public sealed class ScoreStarFromMemory : Component
{
    public Image? image { get; private set; }
    public SpriteRenderer? srenderer { get; private set; }
    public Sprite? oneStar { get; init; }
    public Sprite? twoStar { get; init; }
    public Sprite? threeStar { get; init; }
    public int level { get; set; }

    /// <summary>
    /// The thresholds that the stage's best kit score passes. A best exactly on a threshold does not earn that star here, as it does
    /// in play.
    /// </summary>
    public static int HowManyStars(int stage)
    {
        if (!LevelAssistant.main.IsAlive() || !Table_stage_database.Data.ContainsKey(stage))
        {
            return 0;
        }

        return LevelAssistant.main.GetStars(stage).Passed(CurrentUser.main.GetScore(stage));
    }

    public int HowManyStars() => HowManyStars(level);

    public void Resresh()
    {
        var sprite = HowManyStars() switch
        {
            3 => threeStar,
            2 => twoStar,
            1 => oneStar,
            _ => null,
        };
        if (image is not null)
        {
            image.Enabled = sprite is not null;
            image.Sprite = sprite;
        }

        srenderer?.Sprite = sprite;
    }

    protected override void Awake()
    {
        image = Owner.Get<Image>();
        srenderer = Owner.Get<SpriteRenderer>();
    }

    protected override void OnEnable() => Resresh();
}
