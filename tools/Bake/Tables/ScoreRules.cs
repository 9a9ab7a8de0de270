/*
 * Compares the score table with a fixed list of codes in both directions: a code without a row and
 * a row without a code are both faults. As names must also be unique, a table that passes has
 * exactly one row per code.
 */
using Tumblewick.Data;

namespace Tumblewick.Bake.Tables;

/// <summary>Play scores 0 for a code that it can't find, so the table must hold exactly the codes that play asks for.</summary>
internal static class ScoreRules
{
    /// <summary>
    /// A row for a new code is refused until the code is listed here. Upper and lower case count.
    /// </summary>
    private static readonly string[] Codes =
    [
        "Mach_3", "Mach_4", "Mach_5", "Mach_6", "Mach_7", "Mach_8", "Combo_Score", "Combo_MaxScore", "Move_Bonus", "BK_BigExplosionMix",
        "GM_Alarm", "GM_Balloon", "GM_Bell", "GM_Box", "GM_Bulb", "GM_C_Box", "GM_Carpet", "GM_Change", "GM_Cheese", "GM_Compass",
        "GM_Curtain", "GM_Egg", "GM_Glass", "GM_Hotdog", "GM_Ice", "GM_Jar", "GM_Key", "GM_Lock", "GM_Pen", "GM_Remote", "GM_Rock",
        "GM_Safe", "GM_Statue", "GM_Tube",
    ];

    public static void Scores(TableSource<Table_gamescore_database> table)
    {
        foreach (var code in Codes)
        {
            table.Require(table.Rows.Any(row => row.Name == code), $"The score code {code} is missing.");
        }

        table.Unique(row => row.Name, "name");
        table.Each(row => Codes.Contains(row.Name), "Nothing scores under this name.");
        table.Each(row => row.Cost > 0, "The points must be above 0.");
    }
}
