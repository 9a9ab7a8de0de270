namespace Tumblewick.Play;

/// <summary>The stage prepared for the next session, and its goal targets by kind, for the screens.</summary>
public sealed partial class MissionInfo
{
    /// <summary>The one instance of the run, made on first use.</summary>
    public static MissionInfo Current => World.State<MissionInfo>();

    /// <summary>The number of the prepared stage.</summary>
    public int Level { get; set; }

    /// <summary>The target count of each goal kind, in the goals' order.</summary>
    public Dictionary<GoalItem, int> MissionTargets { get; set; } = [];

    /// <summary>The counts still open, which the in-stage display writes and the continue offer reads.</summary>
    public Dictionary<GoalItem, int> RemainCounts { get; set; } = [];
}
