namespace Tumblewick.Play;

public sealed partial class MissionInfo
{
    /// <summary>The stage table has creation settings for four goals.</summary>
    private const int MissionColumns = 4;

    /// <summary>
    /// Hands the row's mission counts to the design's goals in order, and its creation settings to their templates. A colour goal
    /// first can span the second and third mission columns, which moves the later goals' settings along.
    /// </summary>
    public void ChangeMissionCount(LevelDesign design, Table_stage_database row)
    {
        var counts = new Queue<int>([row.mission1_count, row.mission2_count, row.mission3_count, row.mission4_count]);
        (int tick, int active, int createMax)[] settings =
        [
            (row.M1_T, row.M1_M, row.M1_O), (row.M2_T, row.M2_M, row.M2_O), (row.M3_T, row.M3_M, row.M3_O), (row.M4_T, row.M4_M, row.M4_O),
        ];

        var mission = 0;
        for (var position = 0; position < design.goals.Count; position++)
        {
            var entry = design.goals[position];
            if (entry.prefab.IsAlive() && mission < MissionColumns && position < MissionColumns)
            {
                (entry.prefab.MissionTick, entry.prefab.MissionActive, entry.prefab.MissionCreateMax) =
                    (settings[mission].tick - 1, settings[mission].active, settings[mission].createMax);
            }

            mission = position == 0 ? FirstSpan(row) : mission + 1;
            if (entry.prefab.IsAlive())
            {
                entry.prefab.TakeMissionCounts(entry, counts, row);
            }
        }
    }

    /// <summary>Where the second goal's settings begin: after the mission columns that a first colour goal takes.</summary>
    private static int FirstSpan(Table_stage_database row) =>
        row.mission2_type != eStageMission.Color_B ? 1 : row.mission3_type == eStageMission.Color_C ? 3 : 2;

    /// <summary>Adds an entry's targets; a goal without a template adds none.</summary>
    private void AddTargets(LevelDesign design, LevelGoalInfo entry)
    {
        if (entry.prefab.IsAlive())
        {
            entry.prefab.AddMissionTargets(MissionTargets, design, entry, this);
        }
        else
        {
            Log.Warning($"<color=red>{entry.prefab} is not processing</color>");
        }
    }
}
