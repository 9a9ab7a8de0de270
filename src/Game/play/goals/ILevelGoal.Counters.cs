namespace Tumblewick.Play;

/// <summary>The goal's counters: the widgets of the kit's goal panels, which the goal refreshes after every counted item.</summary>
public abstract partial class ILevelGoal
{
    /// <summary>The counters that this goal refreshes; a destroyed one is dropped on the next refresh.</summary>
    public List<TargetCounter> counters { get; } = [];

    /// <summary>The name of the counter's template.</summary>
    public virtual string counter => "TargetCounterStone";

    /// <summary>The goal item whose icon the counter shows; none keeps the template's.</summary>
    public virtual GoalItem? CounterItem => null;

    public virtual List<TargetCounter> GetCurrentCounters(SessionInfo session)
    {
        var made = NewCounter();
        made.SetGoal(this);
        return [made];
    }

    /// <summary>Counters for a panel outside play. Called on the goal's template, with the live goal or the template as the goal.</summary>
    public virtual List<TargetCounter> GetPreviewCounters(ILevelGoal? goal, LevelDesign design, LevelGoalInfo entry, PreviewType type)
    {
        var made = NewCounter();
        made.SetGoal(goal ?? this);
        switch (type)
        {
            case PreviewType.Target:
                made.ShowValue(PreviewTarget(design, entry));
                break;
            case PreviewType.Complete:
                made.Complete();
                break;
            default:
                (goal ?? this).ShowValue(made);
                break;
        }

        return [made];
    }

    /// <summary>Writes what is still to do, or the done mark once nothing is.</summary>
    public virtual void ShowValue(TargetCounter shown)
    {
        if (IsComplete())
        {
            shown.Complete();
        }
        else
        {
            shown.ShowValue(Count());
        }
    }

    public void SubsribeToUpdate(TargetCounter shown) => counters.Add(shown);

    /// <summary>The target that the stage file sets, as a preview shows it; a missing setting gives 0.</summary>
    protected virtual int PreviewTarget(LevelDesign design, LevelGoalInfo entry) =>
        entry.parameters.Count > 0 ? entry.parameters[0].Int : 0;

    protected static int Setting(LevelGoalInfo entry, string key) => entry.HasParameter(key) ? entry[key].Int : 0;

    protected TargetCounter NewCounter() => NewCounter<TargetCounter>(CounterItem);

    protected T NewCounter<T>(GoalItem? item)
        where T : TargetCounter
    {
        var made = ContentUtill.GetPrefab(counter).Instantiate().Require<T>();
        if (item?.Icon() is { } picture)
        {
            made.icon?.Sprite = picture;
        }

        return made;
    }

    private void RefreshCounters()
    {
        counters.RemoveAll(shown => !shown.IsAlive());
        foreach (var shown in counters.Where(shown => !shown.complete).ToList())
        {
            ShowValue(shown);
        }
    }
}
