namespace Tumblewick.Play;

/// <summary>The state of the one stage being played. Everything reaches the live one through <see cref="current"/>.</summary>
public sealed partial class SessionInfo
{
    /// <summary>The live session; null before the first stage of the run.</summary>
    public static SessionInfo? current
    {
        get => World.State<Live>().Session;
        set => World.State<Live>().Session = value;
    }

    /// <summary>The session's own copy of the stage: its move counter and thresholds change in play.</summary>
    public LevelDesign design { get; private set; } = new();

    /// <summary>The live rule object of the stage.</summary>
    public LevelRule? rule { get; set; }

    /// <summary>The live goals, in the design's goal order.</summary>
    public List<ILevelGoal> goals { get; } = [];

    public int level => design.number;

    /// <summary>Takes the design as the session's own.</summary>
    public void SetDesign(LevelDesign levelDesign) => design = levelDesign;

    private sealed class Live
    {
        public SessionInfo? Session { get; set; }
    }
}
