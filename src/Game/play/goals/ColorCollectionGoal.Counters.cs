/*
 * Makes one counter per fruit for the running stage and for previews. GetCurrentCounters rebuilds
 * colorCounters from colorTarget, so SetInfo must have filled that first; previews return fresh
 * counters and leave the dictionary alone. ColorCounter makes them all, and ShowValue turns a live
 * count into a number or a done mark.
 */
namespace Tumblewick.Play;

public sealed partial class ColorCollectionGoal
{
    /// <summary>The live counter of each fruit.</summary>
    public Dictionary<ItemColor, TargetCounterColor> colorCounters { get; } = [];

    public override string counter => "TargetCounterColor";

    public override List<TargetCounter> GetCurrentCounters(SessionInfo session)
    {
        colorCounters.Clear();
        foreach (var fruit in colorTarget.Keys)
        {
            colorCounters[fruit] = ColorCounter(fruit, this);
        }

        return [.. colorCounters.Values];
    }

    /// <summary>One counter per fruit: the stage's targets in the colours of its mask, or the live goal's own counts.</summary>
    public override List<TargetCounter> GetPreviewCounters(ILevelGoal? goal, LevelDesign design, LevelGoalInfo entry, PreviewType type)
    {
        if (type == PreviewType.Current)
        {
            // Live counts exist only on a goal of this kind; null or another goal yields an empty
            // list.
            if (goal is not ColorCollectionGoal live)
            {
                return [];
            }

            var current = live.colorTarget.Keys.Select(fruit => ColorCounter(fruit, live)).ToList();
            current.ForEach(live.ShowValue);
            return [.. current];
        }

        var mask = MissionInfo.Current.GetMask(design);
        var made = new List<TargetCounter>();
        // The index is the logical colour: a count of 3 reads count_0, count_1 and count_2.
        for (var i = 0; i < Setting(entry, CountKey); i++)
        {
            // A logical colour that the mask lacks is shown as itself.
            var shown = ColorCounter(mask.GetValueOrDefault((ItemColor)i, (ItemColor)i), goal ?? this);
            if (type == PreviewType.Complete)
            {
                shown.Complete();
            }
            else
            {
                shown.ShowValue(Setting(entry, CountName(i)));
            }

            made.Add(shown);
        }

        return made;
    }

    /// <summary>Only a fruit's counter shows anything: that fruit's count, or its done mark.</summary>
    public override void ShowValue(TargetCounter shown)
    {
        if (shown is not TargetCounterColor colored)
        {
            return;
        }

        // A fruit without a target reads as 0 and so shows as done, just like one whose count has
        // run out; 1 still shows as a number.
        var remaining = colorTarget.GetValueOrDefault(colored.color);
        if (remaining < 1)
        {
            shown.Complete();
        }
        else
        {
            shown.ShowValue(remaining);
        }
    }

    private TargetCounterColor ColorCounter(ItemColor fruit, ILevelGoal goal)
    {
        var made = NewCounter<TargetCounterColor>(null);
        made.color = fruit;
        made.SetGoal(goal);
        return made;
    }
}
