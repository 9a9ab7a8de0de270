namespace Tumblewick.Board;

public sealed partial class StageSource
{
    /// <summary>The stage table's row. The stage file is "Levels/level_" and the stage's number.</summary>
    public Table_stage_database ToRow()
    {
        var row = new Table_stage_database
        {
            index = Number,
            stage = Number,
            ColorsCount = Colours,
            mission_move = Moves,
            CC_count = Goals.Find(goal => goal.Template == GoalKinds.ColourTemplate)?.Colours.Count ?? 0,
            star1 = Stars.First,
            star2 = Stars.Second,
            star3 = Stars.Third,
            ClearCoin = eItemType.FreeCash,
            Coincount = Coins,
            LevelID = Number.ToString(CultureInfo.InvariantCulture),
        };
        // The table carries the second parameter of these two goals; the safe's stays in the stage file.
        foreach (var goal in Goals.Where(goal => goal.Kind?.HasActive == true))
        {
            var active = goal.Parameters[1].Int;
            if (goal.Kind!.Mission == eStageMission.Clock)
            {
                row.CL_active = active;
            }
            else if (goal.Kind.Mission == eStageMission.Sign)
            {
                row.SC_active = active;
            }
        }

        // Four counts in all, in goal order; a colour goal takes one for each of its colours.
        var counts = Goals.SelectMany(goal => goal.Counts).Take(4).ToList();
        var slots = new Action<eStageMission, int>[]
        {
            (kind, count) => (row.mission1_type, row.mission1_count) = (kind, count),
            (kind, count) => (row.mission2_type, row.mission2_count) = (kind, count),
            (kind, count) => (row.mission3_type, row.mission3_count) = (kind, count),
            (kind, count) => (row.mission4_type, row.mission4_count) = (kind, count),
        };
        foreach (var (index, (kind, count)) in counts.Index())
        {
            slots[index](kind, count);
        }

        SetThrottles(row);
        return row;
    }

    // The table gives goal m the columns M{m+1}; a colour goal first uses the columns of all its colours.
    private void SetThrottles(Table_stage_database row)
    {
        var throttles = new Action<SourceGoal>[]
        {
            goal => (row.M1_T, row.M1_M, row.M1_O) = (goal.Tick, goal.Most, goal.Batch),
            goal => (row.M2_T, row.M2_M, row.M2_O) = (goal.Tick, goal.Most, goal.Batch),
            goal => (row.M3_T, row.M3_M, row.M3_O) = (goal.Tick, goal.Most, goal.Batch),
            goal => (row.M4_T, row.M4_M, row.M4_O) = (goal.Tick, goal.Most, goal.Batch),
        };
        var column = 0;
        foreach (var goal in Goals)
        {
            if (column < throttles.Length)
            {
                throttles[column](goal);
            }

            column += Math.Max(goal.Counts.Count, 1);
        }
    }
}
