using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>
/// Raise the water to the top of the board: each life buoy broken lifts it a row. On a deep stage the window follows the water.
/// The number shown and the number that completes the goal are one: the rows still to rise.
/// </summary>
public sealed partial class FloodGoal : ILevelGoal, IDeepLevelGoal
{
    private const string CountKey = "count";

    /// <summary>The template of the counted buoy.</summary>
    public LifeBuoyChip? sodaChip { get; init; }

    /// <summary>The water's surface, which rises with <see cref="deep"/>.</summary>
    public SceneObject? sodaLevel { get; init; }

    public GoalItem type => GoalItem.Tube;

    /// <summary>The row that the water has reached.</summary>
    public int deep { get; private set; }

    /// <summary>Rows still to rise.</summary>
    public int count => TargetLevel - deep;

    private int TargetLevel => session is { design: var design } ? (design.deep ? design.deepHeight : design.height) : 0;

    public override bool IsComplete() => session is not null && deep >= TargetLevel;

    public override int Count() => count;

    public override bool IsGoalType(Type contentType) => contentType == typeof(LifeBuoyChip);

    public override void SetInfo(LevelGoalInfo info, SessionInfo owner)
    {
        base.SetInfo(info, owner);
        Listen(Project.onSlotContentPrepareToDestroy, OnPrepareToDestroy);
        deep = info[CountKey].Int;
        sodaLevel.OrNull()?.SetActive(false);

        // The water shows once the board stands, since it is placed by the board's rows.
        StartRoutine(Water());
    }

    /// <summary>The water's row now, which a restored goal starts from.</summary>
    public override void Serialize(XElement xml) => Write(xml, CountKey, deep);

    /// <summary>A buoy is worth the most; anything else what breaking it earns.</summary>
    public override int GetAssess(Slot slot) =>
        slot.GetCurrentContent() is { } top && IsBuoy(top) ? 1000 : slot.GetCurrentContent()?.destroyable?.destroyReward ?? 0;

    /// <summary>The mission count is dropped: the board's height sets the goal.</summary>
    public override void TakeMissionCounts(LevelGoalInfo entry, Queue<int> counts, Table_stage_database row) => Next(counts);

    public override void AddMissionTargets(
        Dictionary<GoalItem, int> targets, LevelDesign design, LevelGoalInfo entry, MissionInfo mission) =>
        targets[GoalItem.Tube] = (design.deep ? design.deepHeight : design.height) - entry[CountKey].Int;

    public DeepLevelDirection GetDirection() => DeepLevelDirection.Up;

    /// <summary>Keeps the water in the middle of the window.</summary>
    public int ChangeDeepIndex() => deep - (session?.deepIndex ?? 0) - ((session?.design.height ?? 0) / 2);

    private bool IsBuoy(ISlotContent content) => content is LifeBuoyChip && (!sodaChip.IsAlive() || content.EqualContent(sodaChip));

    private void OnPrepareToDestroy(ISlotContent content)
    {
        if (IsComplete() || !IsBuoy(content) || !content.slot.IsAlive())
        {
            return;
        }

        deep++;
        Report(content.slot, type, count);
        Control();
    }
}
