namespace Tumblewick.Play;

/// <summary>Lay carpet on every cell that had none. Shown by the in-stage display alone: it has no counter.</summary>
public sealed class CarpetGoal : ILevelGoal
{
    public GoalItem type => GoalItem.Carpet;

    /// <summary>Cells still without carpet.</summary>
    public int count { get; private set; }

    /// <summary>
    /// Raised with each carpet laid. It belongs to the board, so a lost attempt's goal, gone with its board, never hears the next
    /// attempt's carpet.
    /// </summary>
    public static Event<ISlotContent> OnContentCreated => BoardState.Of<Carpets>().Created;

    /// <summary>The slot calls this whenever it lays a carpet.</summary>
    public static void AddCount(ISlotContent carpet) => OnContentCreated.Invoke(carpet);

    public override bool IsComplete() => count <= 0;

    public override int Count() => count;

    public override bool IsGoalType(Type contentType) => contentType == typeof(CarpetTile);

    public override void SetInfo(LevelGoalInfo info, SessionInfo owner)
    {
        base.SetInfo(info, owner);
        Listen(OnContentCreated, OnCarpet);
        count = MissionInfo.Current.MissionTargets.GetValueOrDefault(GoalItem.Carpet);
    }

    public override List<TargetCounter> GetCurrentCounters(SessionInfo session) => throw NoCounter();

    public override List<TargetCounter> GetPreviewCounters(ILevelGoal? goal, LevelDesign design, LevelGoalInfo entry, PreviewType type) =>
        throw NoCounter();

    public override void ShowValue(TargetCounter shown) => throw NoCounter();

    public override int GetAssess(Slot slot) => IsComplete() || slot.GetModifier<CarpetTile>().IsAlive() ? 0 : 5;

    public override void TakeMissionCounts(LevelGoalInfo entry, Queue<int> counts, Table_stage_database row) => Next(counts);

    /// <summary>Every cell counts but those that carry carpet already or can never take it.</summary>
    public override void AddMissionTargets(Dictionary<GoalItem, int> targets, LevelDesign design, LevelGoalInfo entry, MissionInfo mission)
    {
        string[] bare = ["UndeadBlocker", "CoolerBlock", "CarpetTile"];
        targets[GoalItem.Carpet] = design.slots.Count - design.slots.Count(slot => bare.Any(slot.HasContent));
    }

    private static InvalidOperationException NoCounter() => new("The carpet has no counter: no goal panel may show it.");

    private void OnCarpet(ISlotContent carpet)
    {
        if (!IsComplete() && carpet.slot.IsAlive())
        {
            count--;
            Report(carpet.slot, type, count);
        }
    }

    [Template(ContentUtill.Folder + nameof(CarpetGoal))]
    private static void Build(SceneObject t) => t.Add(new CarpetGoal());

    private sealed class Carpets
    {
        public Event<ISlotContent> Created { get; } = new();
    }
}
