/*
 * Shows one goal of the continue offer as a tile with an icon and two numbers side by side. Build
 * makes the tile once with the popup, and Set fills it on each opening with the counts worked out
 * by UI_Continue.
 */
namespace Tumblewick.Ui;

/// <summary>One goal of the continue offer: its icon, how many are done and of how many.</summary>
public sealed class UI_ContinueGoal : Component
{
    public required Image imgIcon { get; init; }

    public required Text txtGameCout { get; init; }

    public required Text txtDataCount { get; init; }

    public void Set(UI_Continue.ContinueData data)
    {
        imgIcon.Sprite = data.Goal.Icon();
        txtGameCout.Value = data.GameCount.ToString(CultureInfo.InvariantCulture);
        // The slash belongs to this label: 7 done of 20 reads "7" and then "/20".
        txtDataCount.Value = "/" + data.DataCount.ToString(CultureInfo.InvariantCulture);
    }

    public static UI_ContinueGoal Build(IScenePart parent, string name)
    {
        var tile = parent.Card(name, 170, 200);
        var icon = tile.Icon("imgIcon", null, 110).At(Anchor.Top, 0, -66);
        var done = tile.Label("txtGameCout", "0", Theme.Outlined.Sized(50).Aligned(TextAlign.End), 80, 60).At(Anchor.Bottom, -30, 42);
        var of = tile.Label("txtDataCount", "/0", Theme.Heading.Sized(38).Aligned(TextAlign.Start), 80, 60).At(Anchor.Bottom, 44, 40);
        return tile.Owner.Add(new UI_ContinueGoal { imgIcon = icon, txtGameCout = done, txtDataCount = of });
    }
}
