namespace Tumblewick.Ui;

/// <summary>The goals of the prepared stage on a popup: with their target counts, or marked as met or missed.</summary>
public sealed partial class UI_MissionLayout : Component
{
    public enum InfoType
    {
        count = 0,
        complete = 1,
    }

    public InfoType Type { get; init; }

    public required UI_GoalItem[] GoalItems { get; init; }

    /// <summary>Records the count still open and shows it, without motion, on every item of that goal.</summary>
    public void UpdateMission(GoalItem goal, int count)
    {
        MissionInfo.Current.RemainCounts[goal] = count;
        foreach (var item in GoalItems.Where(item => item.Owner.IsActive && item.Mission == goal))
        {
            item.SetCount(count, isInit: true);
        }
    }

    public void UpdateMission(string goal, int count) => UpdateMission(Enum.Parse<GoalItem>(goal), count);

    protected override void OnEnable()
    {
        var goals = (Type == InfoType.count ? MissionInfo.Current.MissionTargets : MissionInfo.Current.RemainCounts).ToList();
        for (var i = 0; i < GoalItems.Length; i++)
        {
            var shown = i < goals.Count;
            GoalItems[i].Owner.SetActive(shown);
            if (shown && Type == InfoType.count)
            {
                GoalItems[i].Init(goals[i].Key, goals[i].Value);
            }
            else if (shown)
            {
                GoalItems[i].Init(goals[i].Key, isComplete: goals[i].Value <= 0);
            }
        }
    }

    /// <summary>A row of goal items, as a template's part.</summary>
    public static UI_MissionLayout Build(IScenePart parent, InfoType type, int slots, float side)
    {
        var row = parent.Row("GoalLayout", side * 0.25f);
        UI_GoalItem[] items = [.. Enumerable.Range(0, slots).Select(i => UI_GoalItem.Build(row, $"Goal{i}", side))];
        return row.Owner.Add(new UI_MissionLayout { Type = type, GoalItems = items });
    }
}
