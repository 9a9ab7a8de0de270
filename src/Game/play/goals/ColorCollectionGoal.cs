using System.Xml.Linq;

namespace Tumblewick.Play;

/// <summary>Collect so many chips of each of some fruit. The stage file names the fruit by logical colour; the mask says which.</summary>
public sealed partial class ColorCollectionGoal : ILevelGoal
{
    private const string CountKey = "count";

    /// <summary>The counts still open, by fruit, in the order of the stage file, also once some are met.</summary>
    public OrderedDictionary<ItemColor, int> colorTarget { get; } = [];

    public override bool IsComplete() => colorTarget.Values.All(remaining => remaining <= 0);

    public override int Count() => colorTarget.Values.Sum();

    public override bool IsGoalType(Type contentType) => false;

    /// <summary>What is still open of each fruit, under the logical colour that the mask maps to it.</summary>
    public override void Serialize(XElement xml)
    {
        var logical = session!.colorMask.ToDictionary(entry => entry.Value, entry => entry.Key);
        var open = colorTarget.Where(entry => logical.ContainsKey(entry.Key)).ToList();
        Write(xml, CountKey, open.Count == 0 ? 0 : open.Max(entry => (int)logical[entry.Key]) + 1);
        foreach (var (fruit, remaining) in open)
        {
            Write(xml, CountName((int)logical[fruit]), remaining);
        }
    }

    public override void SetInfo(LevelGoalInfo info, SessionInfo owner)
    {
        base.SetInfo(info, owner);
        Listen(Project.onSlotContentPrepareToDestroy, OnPrepareToDestroy);
        for (var i = 0; i < info[CountKey].Int; i++)
        {
            colorTarget[owner.colorMask.GetValueOrDefault((ItemColor)i, ItemColor.Red)] = info[CountName(i)].Int;
        }
    }

    /// <summary>Hitting a slot of a fruit still wanted earns what its top content is worth.</summary>
    public override int GetAssess(Slot slot) =>
        slot.color.IsPhysicalColor() && colorTarget.GetValueOrDefault(slot.color) > 0
            ? slot.GetCurrentContent()?.destroyable?.destroyReward ?? 0
            : 0;

    /// <summary>Takes the stage table's number of fruit and a count for each; the file's entry grows to hold them.</summary>
    public override void TakeMissionCounts(LevelGoalInfo entry, Queue<int> counts, Table_stage_database row)
    {
        var colors = row.CC_count;
        while (entry.parameters.Count < colors + 1)
        {
            entry.parameters.Add(new LevelParameter(CountName(entry.parameters.Count - 1)));
        }

        entry.parameters[0].Int = colors;
        for (var i = 1; i <= colors; i++)
        {
            entry.parameters[i].Int = Next(counts);
        }
    }

    /// <summary>One target per fruit, keyed by the fruit that this attempt shows.</summary>
    public override void AddMissionTargets(
        Dictionary<GoalItem, int> targets, LevelDesign design, LevelGoalInfo entry, MissionInfo mission)
    {
        var mask = mission.GetMask(design);
        for (var k = 0; k < entry[CountKey].Int; k++)
        {
            if (mask.TryGetValue((ItemColor)k, out var fruit))
            {
                targets[(GoalItem)fruit] = entry[CountName(k)].Int;
            }
        }
    }

    private static string CountName(int index) => "count_" + index.ToString(CultureInfo.InvariantCulture);

    private void OnPrepareToDestroy(ISlotContent content)
    {
        if (!content.IsAlive() || content.colored is not { } colored || !content.slot.IsAlive())
        {
            return;
        }

        var color = colored.color;
        if (colorTarget.GetValueOrDefault(color) > 0)
        {
            colorTarget[color]--;
            Report(content.slot, Enum.Parse<GoalItem>(color.ToString()), colorTarget[color]);
            Control();
        }
    }
}
