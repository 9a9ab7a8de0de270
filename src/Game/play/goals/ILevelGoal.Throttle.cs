namespace Tumblewick.Play;

public abstract partial class ILevelGoal
{
    /// <summary>Waits between two creation windows; never below 0. Setting it restarts the countdown.</summary>
    public int MissionTick
    {
        get;
        set => field = CreateMatchRemainTick = Math.Max(value, 0);
    }

    /// <summary>The most goal items on the board at once.</summary>
    public int MissionActive { get; set; }

    /// <summary>The most goal items made in one creation window; 0 still allows one.</summary>
    public int MissionCreateMax { get; set; }

    public int CreateMatchRemainTick { get; set; }

    public int CreateMatchCount { get; set; }

    /// <summary>A creation window is open.</summary>
    public bool IsCreate { get; set; }

    /// <summary>One wait of the board for a move: the countdown runs, and at its end a window opens.</summary>
    public void UpdateTick()
    {
        CreateMatchRemainTick--;
        IsCreate = CreateMatchRemainTick < 0;
        if (IsCreate)
        {
            CreateMatchCount = 0;
        }
    }

    /// <summary>
    /// Whether one more item of that class may be generated now: never more on the board than <see cref="MissionActive"/> or than
    /// the goal still needs. A yes closes the countdown again.
    /// </summary>
    public bool IsCreateChip(Type contentType)
    {
        var live = ILiveContentUtill.Count(contentType);
        var cap = Math.Min(MissionActive, Count());
        if (live >= cap || IsComplete() || !IsCreate || CreateMatchCount >= Math.Max(MissionCreateMax, 1))
        {
            return false;
        }

        CreateMatchRemainTick = MissionTick;
        CreateMatchCount++;
        return true;
    }

    /// <summary>The stage preparation writes the throttle on the template; the goals made from it carry it.</summary>
    protected override void CopyTemplateValues(Component template)
    {
        base.CopyTemplateValues(template);
        if (template is ILevelGoal goal)
        {
            (MissionTick, MissionActive, MissionCreateMax) = (goal.MissionTick, goal.MissionActive, goal.MissionCreateMax);
            CreateMatchRemainTick = goal.CreateMatchRemainTick;
        }
    }
}
