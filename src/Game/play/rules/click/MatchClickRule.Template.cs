namespace Tumblewick.Play;

public sealed partial class MatchClickRule
{
    /// <summary>
    /// The tap rule: nine or more together earn a colour bomb, seven an area bomb, a wide or tall five a line bomb and four a
    /// rocket; special chips beside each other mix as they do when swapped.
    /// </summary>
    [Template(ContentUtill.Folder + "MatchClick")]
    private static void Build(SceneObject t) => t.Add(new MatchClickRule
    {
        slotRenderer = Templates.Require<SlotRenderer>(ContentUtill.Folder + "SlotRendererMatchThree"),
        bombMixes = SpecialChipTable.Mixes(),
        combinations =
        [
            Shape("Cake", "cake", count: 9),
            Shape("SimpleBomb", "area", count: 7, rows: 1, columns: 1),
            Shape("HorizontalBomb", "line_h", count: 5, rows: 0, columns: 2),
            Shape("VerticalBomb", "line_v", count: 5, rows: 2, columns: 0, upright: true),
            Shape("LightningBomb", "rocket", count: 4, rows: 0, columns: 0),
        ],
    });

    private static Combination Shape(string bomb, string helper, int count, int rows = 0, int columns = 0, bool upright = false) => new()
    {
        bomb = Templates.Require<IChip>(ContentUtill.Folder + bomb),
        helper = Sprite.Named($"effects/helper_{helper}"),
        minCount = count,
        minVCount = rows,
        minHCount = columns,
        vert = upright,
    };
}
