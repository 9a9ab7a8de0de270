namespace Tumblewick.Data;

/// <summary>Names a table by number.</summary>
public enum TABLE_KEY
{
    Table_stage_database = 0,
    Table_Enum_Max = 1,
}
