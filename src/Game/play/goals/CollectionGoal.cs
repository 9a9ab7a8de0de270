using System.Xml.Linq;

namespace Tumblewick.Play;

/// <summary>
/// Collect so many board objects of one kind, or, with <see cref="toDestroyAllTargets"/>, every one that the board holds. On a deep
/// stage the window moves down to the highest that is left.
/// </summary>
public partial class CollectionGoal : ILevelGoal, IDeepLevelGoal
{
    private const string CountKey = "count";

    /// <summary>The template of the counted content.</summary>
    public ISlotContent? target { get; init; }

    /// <summary>Every target on the board counts, whatever the stage file says.</summary>
    public bool toDestroyAllTargets { get; init; }

    /// <summary>The goal item reported, and the key of its icon.</summary>
    public GoalItem type { get; init; }

    /// <summary>What is still to collect.</summary>
    public int count { get; protected set; }

    public override bool IsComplete() => toDestroyAllTargets
        ? !(target.IsAlive() && ILiveContentUtill.Contains<ISlotContent>(IsLeft, target))
        : count <= 0;

    public override int Count() => count;

    public override bool IsGoalType(Type contentType) => target.IsAlive() && target.GetType() == contentType;

    /// <summary>A goal that counts the board's targets finds them there again; any other writes what it still counts.</summary>
    public override void Serialize(XElement xml)
    {
        if (!toDestroyAllTargets)
        {
            Write(xml, CountKey, count);
        }
    }

    public override void SetInfo(LevelGoalInfo info, SessionInfo owner)
    {
        base.SetInfo(info, owner);
        Listen(Project.onSlotContentPrepareToDestroy, OnPrepareToDestroy);
        count = toDestroyAllTargets ? MissionInfo.Current.MissionTargets.GetValueOrDefault(type) : info[CountKey].Int;
    }

    /// <summary>Each target in the slot is worth 10, and the top content what destroying it earns.</summary>
    public override int GetAssess(Slot slot) =>
        (10 * slot.Content().Count(content => content.EqualContent(target))) + (slot.GetCurrentContent()?.destroyable?.destroyReward ?? 0);

    /// <summary>A goal that counts the board's targets takes its mission count and drops it.</summary>
    public override void TakeMissionCounts(LevelGoalInfo entry, Queue<int> counts, Table_stage_database row)
    {
        if (toDestroyAllTargets)
        {
            Next(counts);
        }
        else
        {
            base.TakeMissionCounts(entry, counts, row);
        }
    }

    public override void AddMissionTargets(
        Dictionary<GoalItem, int> targets, LevelDesign design, LevelGoalInfo entry, MissionInfo mission)
    {
        var name = target.IsAlive() ? target.Owner.Name : "";
        targets[type] = !toDestroyAllTargets ? entry[CountKey].Int
            : type == GoalItem.RemoteControl ? design.bigObjects.Count(big => big.content.name == name)
            : design.slots.Count(slot => slot.HasContent(name));
    }

    /// <summary>A target that is not being destroyed yet.</summary>
    protected static bool IsLeft(ISlotContent content) => !content.destroying;

    /// <summary>Counts one target that begins its destruction.</summary>
    protected virtual void OnPrepareToDestroy(ISlotContent content)
    {
        if ((toDestroyAllTargets || count > 0) && content.IsAlive() && content.EqualContent(target) && content.slot.IsAlive())
        {
            count = Math.Max(0, count - 1);
            if (type == GoalItem.RemoteControl && content is RemoteControl remote)
            {
                ReportRemote(remote, count);
            }
            else
            {
                Report(content.slot, type, count);
            }

            Control();
        }
    }

    /// <summary>A remote control's icon flies from the middle of its picture, in its size.</summary>
    private void ReportRemote(RemoteControl remote, int left) =>
        EventMessegeMgr.SendMsg(
            MessegeString.event_InGameRemoteEffect,
            new EventParametar(MessegeString.par_Postion, new Vector3(remote.GetCentorPosition(remote.size), 0)),
            new EventParametar(MessegeString.par_GoalType, type),
            new EventParametar(MessegeString.par_Count, left),
            new EventParametar(MessegeString.par_Size, (int)remote.size));
}
