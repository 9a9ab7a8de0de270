namespace Tumblewick.Play;

public abstract partial class ILevelGoal
{
    /// <summary>
    /// Writes this goal's share of the stage table's mission counts into its entry. A kind that reads its count elsewhere still
    /// takes one from the queue, so that the goals after it get theirs.
    /// </summary>
    public virtual void TakeMissionCounts(LevelGoalInfo entry, Queue<int> counts, Table_stage_database row) =>
        SetParameter(entry, 0, "count", Next(counts));

    /// <summary>Adds what the goal asks of the prepared stage to the targets by kind, which the screens show.</summary>
    public virtual void AddMissionTargets(
        Dictionary<GoalItem, int> targets, LevelDesign design, LevelGoalInfo entry, MissionInfo mission) =>
        Log.Warning($"<color=red>{Owner.Name} is not processing</color>");

    /// <summary>The next mission count; a stage row has four, and a goal past them reads 0.</summary>
    protected static int Next(Queue<int> counts) => counts.TryDequeue(out var count) ? count : 0;

    /// <summary>Sets the entry's parameter at that position; one that the stage file left out is added under the given name.</summary>
    protected static void SetParameter(LevelGoalInfo entry, int position, string name, int value)
    {
        while (entry.parameters.Count <= position)
        {
            entry.parameters.Add(new LevelParameter(entry.parameters.Count == position ? name : ""));
        }

        entry.parameters[position].Int = value;
    }
}
