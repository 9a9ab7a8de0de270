namespace Tumblewick.Services;

/// <summary>What a house ad shows: a hint for play, as a shape of fruit, what it earns, and a sentence.</summary>
/// <param name="Shape">Rows from the top, with an X for each fruit.</param>
internal sealed record HouseTip(string TextKey, string Fruit, string Prize, params string[] Shape)
{
    private static readonly HouseTip[] All =
    [
        new("AD_TIP_SQUARE", "chips/fruit_red", "bombs/rocket_red", "XX", "XX"),
        new("AD_TIP_CORNER", "chips/fruit_yellow", "bombs/area_yellow", "XXX", ".X.", ".X."),
        new("AD_TIP_LINE", "chips/fruit_green", "bombs/line_h_green", "XXXX"),
        new("AD_TIP_FIVE", "chips/fruit_gray", "bombs/cake", "XXXXX"),
        new("AD_TIP_LOW", "chips/fruit_red", Glyphs.Star, "...", "...", "XXX"),
    ];

    /// <summary>The tips come in turn, and draw on no random stream.</summary>
    public static HouseTip Next() => All[World.State<Turn>().Count++ % All.Length];

    private sealed class Turn
    {
        public int Count { get; set; }
    }
}
