using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>
/// Open every safe of the board. Keys come in play for as long as the goal wants more, never more at once than
/// <see cref="activeCount"/>, and each key that reaches a safe opens it a layer.
/// </summary>
public sealed class SafeGoal : CollectionGoal
{
    private const string ActiveKey = "active";

    /// <summary>What a key is worth to the automatic player: keys are what opens the safes.</summary>
    private const int KeyWorth = 30;

    /// <summary>The most keys on the board at once; the last safe goal's value until the next reads its settings.</summary>
    public static int activeCount
    {
        get => World.State<Keys>().Active;
        set => World.State<Keys>().Active = value;
    }

    /// <summary>The generators make keys for this goal: the safes themselves are never made in play.</summary>
    public override bool IsGoalType(Type contentType) => contentType == typeof(KeyChip);

    public override void SetInfo(LevelGoalInfo info, SessionInfo owner)
    {
        base.SetInfo(info, owner);
        activeCount = info[ActiveKey].Int;
    }

    /// <summary>The keys' limit first, then what is still to open unless the board's safes say it.</summary>
    public override void Serialize(XElement xml)
    {
        Write(xml, ActiveKey, activeCount);
        base.Serialize(xml);
    }

    /// <summary>The count is the board's or the stage file's own: the mission count is dropped.</summary>
    public override void TakeMissionCounts(LevelGoalInfo entry, Queue<int> counts, Table_stage_database row) => Next(counts);

    public override int GetAssess(Slot slot) => !IsComplete() && slot.chip is KeyChip key && key.IsAlive() ? KeyWorth : 0;

    /// <summary>Each safe that begins to break counts; unclamped, so that a goal of every safe may go below 0.</summary>
    protected override void OnPrepareToDestroy(ISlotContent content)
    {
        if ((toDestroyAllTargets || count > 0) && content.IsAlive() && content.EqualContent(target) && content.slot.IsAlive())
        {
            count--;
            Report(content.slot, type, count);
            Control();
        }
    }

    [Template(ContentUtill.Folder + nameof(SafeGoal))]
    private static void Build(SceneObject t) => t.Add(new SafeGoal
    {
        target = BlockParts.Shared<ISlotContent>("Safe"),
        type = GoalItem.Safe,
        toDestroyAllTargets = true,
    });

    private sealed class Keys
    {
        public int Active { get; set; }
    }
}
