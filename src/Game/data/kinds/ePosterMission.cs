namespace Tumblewick.Data;

/// <summary>The kind of a mission on a story poster.</summary>
public enum ePosterMission
{
    NONE = 0,
    Ch_Level = 1,
    Cr_Breaker = 2,
    Co_Coin = 3,
    Cl_Level = 4,
    Tr_cascades = 5,
    Use_pre_item = 6,
    Use_item = 7,
    Get_Score = 8,
    Br_Block = 9,
    Br_Glass = 10,
    Co_Card = 11,
}
