using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>
/// Collect so many goal pieces of one chip kind, which generators make in play while the goal wants more. Both numbers are the
/// kind's, shared by every goal of it, and hold the last stage's values until the next goal reads its settings.
/// </summary>
public abstract class PieceGoal<TPiece, TKind> : ILevelGoal
    where TPiece : ISlotContent
    where TKind : PieceGoal<TPiece, TKind>
{
    private const string TargetKey = "target";
    private const string ActiveKey = "active";

    /// <summary>Pieces still to collect; it goes below 0 when more are collected.</summary>
    public static int targetCount
    {
        get => World.State<Counts>().Target;
        set => World.State<Counts>().Target = value;
    }

    /// <summary>The most pieces on the board at once.</summary>
    public static int activeCount
    {
        get => World.State<Counts>().Active;
        set => World.State<Counts>().Active = value;
    }

    /// <summary>The goal item reported, and the key of its icon.</summary>
    public GoalItem type { get; protected set; }

    protected abstract GoalItem Item { get; }

    public override GoalItem? CounterItem => Item;

    protected override int PreviewTarget(LevelDesign design, LevelGoalInfo entry) => Setting(entry, TargetKey);

    public override bool IsComplete() => targetCount < 1;

    public override int Count() => targetCount;

    public override bool IsGoalType(Type contentType) => contentType == typeof(TPiece);

    public override void Serialize(XElement xml)
    {
        Write(xml, TargetKey, targetCount);
        Write(xml, ActiveKey, activeCount);
    }

    public override void SetInfo(LevelGoalInfo info, SessionInfo owner)
    {
        base.SetInfo(info, owner);
        Listen(CountedOn, OnCounted);
        type = Owner.Name == typeof(TKind).Name ? Item : GoalItem.Red;
        targetCount = info[TargetKey].Int;
        activeCount = info[ActiveKey].Int;
    }

    /// <summary>Parameter 0 takes the next mission count, parameter 1 the row's own limit of pieces at once.</summary>
    public override void TakeMissionCounts(LevelGoalInfo entry, Queue<int> counts, Table_stage_database row)
    {
        SetParameter(entry, 0, TargetKey, Next(counts));
        SetParameter(entry, 1, ActiveKey, ActiveOf(row));
    }

    public override void AddMissionTargets(
        Dictionary<GoalItem, int> targets, LevelDesign design, LevelGoalInfo entry, MissionInfo mission) =>
        targets[Item] = TargetOf(entry);

    /// <summary>The event on which a piece counts: when it begins to break, or once it is gone.</summary>
    protected abstract Event<ISlotContent> CountedOn { get; }

    protected abstract int ActiveOf(Table_stage_database row);

    protected virtual int TargetOf(LevelGoalInfo entry) => entry[TargetKey].Int;

    /// <summary>Whether a piece still counts once the goal is complete, taking the count below 0.</summary>
    protected virtual bool CountsWhenComplete => true;

    private void OnCounted(ISlotContent content)
    {
        if (content is not TPiece || !content.slot.IsAlive() || (!CountsWhenComplete && IsComplete()))
        {
            return;
        }

        targetCount--;
        Report(content.slot, type, targetCount);
        Control();
    }

    private sealed class Counts
    {
        public int Target { get; set; }

        public int Active { get; set; }
    }
}
