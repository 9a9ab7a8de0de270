namespace Tumblewick.Play;

/// <summary>A stage on the kit's map: its number and the stars of its best kit score. A click selects its design.</summary>
public sealed partial class LevelButton : IMapButton
{
    public int level { get; set; }
    public ScoreStarFromMemory? stars { get; init; }
    public Text? levelNumber { get; init; }

    /// <summary>Whether the stage before has no kit score yet. The first stage is always open.</summary>
    public static bool IsLocked(int level) => level > 1 && !CurrentUser.main.sessions.ContainsKey(level - 1);

    /// <summary>Whether the stage is the one to play next: open and without a score of its own.</summary>
    public static bool IsItCurrentLevel(int level) =>
        !CurrentUser.main.sessions.ContainsKey(level) && (level == 1 || CurrentUser.main.GetScore(level - 1) > 0);

    public void Initialize()
    {
        if (stars is not null)
        {
            stars.level = level;
            stars.Resresh();
            stars.Owner.SetActive(true);
        }

        levelNumber?.Value = level.ToString(CultureInfo.InvariantCulture);
    }

    public void OnClick() => LevelAssistant.main.SelectDesign(level);

    protected override void Awake() => Owner.Get<Button>()?.Clicked += OnClick;
}
