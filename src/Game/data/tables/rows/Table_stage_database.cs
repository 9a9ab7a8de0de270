namespace Tumblewick.Data;

/// <summary>A stage, keyed by its number. These values override the stage file's moves, colours, star scores and goal counts.</summary>
public sealed class Table_stage_database : TableData<Table_stage_database>
{
    public int stage { get; set; }
    public int ColorsCount { get; set; }
    public int mission_move { get; set; }

    /// <summary>How many colours a colour goal counts.</summary>
    public int CC_count { get; set; }

    /// <summary>The second parameter of an ingredients goal.</summary>
    public int SC_active { get; set; }

    /// <summary>The second parameter of an alarm-clock goal.</summary>
    public int CL_active { get; set; }

    public eStageMission mission1_type { get; set; }
    public int mission1_count { get; set; }
    public eStageMission mission2_type { get; set; }
    public int mission2_count { get; set; }
    public eStageMission mission3_type { get; set; }
    public int mission3_count { get; set; }
    public eStageMission mission4_type { get; set; }
    public int mission4_count { get; set; }

    /// <summary>The tick at which goal 1's pieces are generated.</summary>
    public int M1_T { get; set; }

    /// <summary>The most pieces of goal 1 on the board at once.</summary>
    public int M1_M { get; set; }

    /// <summary>The creation limit of goal 1.</summary>
    public int M1_O { get; set; }

    public int M2_T { get; set; }
    public int M2_M { get; set; }
    public int M2_O { get; set; }
    public int M3_T { get; set; }
    public int M3_M { get; set; }
    public int M3_O { get; set; }
    public int M4_T { get; set; }
    public int M4_M { get; set; }
    public int M4_O { get; set; }
    public int star1 { get; set; }
    public int star2 { get; set; }
    public int star3 { get; set; }
    public eItemType ClearCoin { get; set; }

    /// <summary>The free coins of the first clear.</summary>
    public int Coincount { get; set; }

    /// <summary>The stage file is "Levels/level_" followed by this.</summary>
    public string LevelID { get; set; } = "";

    protected override void ReadColumns(BinaryReader reader)
    {
        stage = reader.ReadInt32();
        ColorsCount = reader.ReadInt32();
        mission_move = reader.ReadInt32();
        CC_count = reader.ReadInt32();
        SC_active = reader.ReadInt32();
        CL_active = reader.ReadInt32();
        mission1_type = (eStageMission)reader.ReadInt32();
        mission1_count = reader.ReadInt32();
        mission2_type = (eStageMission)reader.ReadInt32();
        mission2_count = reader.ReadInt32();
        mission3_type = (eStageMission)reader.ReadInt32();
        mission3_count = reader.ReadInt32();
        mission4_type = (eStageMission)reader.ReadInt32();
        mission4_count = reader.ReadInt32();
        M1_T = reader.ReadInt32();
        M1_M = reader.ReadInt32();
        M1_O = reader.ReadInt32();
        M2_T = reader.ReadInt32();
        M2_M = reader.ReadInt32();
        M2_O = reader.ReadInt32();
        M3_T = reader.ReadInt32();
        M3_M = reader.ReadInt32();
        M3_O = reader.ReadInt32();
        M4_T = reader.ReadInt32();
        M4_M = reader.ReadInt32();
        M4_O = reader.ReadInt32();
        star1 = reader.ReadInt32();
        star2 = reader.ReadInt32();
        star3 = reader.ReadInt32();
        ClearCoin = (eItemType)reader.ReadInt32();
        Coincount = reader.ReadInt32();
        LevelID = reader.ReadString();
    }
}
