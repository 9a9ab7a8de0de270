/*
 * Holds the table that tells the source reader which board objects exist, whether each fills a
 * slot as chip, block or modifier, and which settings it must or may carry. SourceReading looks
 * names up in All: a key line turns the entry's settings into slot content, and a spawn line
 * accepts the entry only if it is a chip. The static initializer builds the table once, from the
 * groups of entries and the two helpers below it.
 */
namespace Tumblewick.Board;

/// <summary>Every board object that a stage source may name, by template name.</summary>
public static class ContentKinds
{
    public const string Chip = "SimpleChip";
    public const string Generator = "Generator";
    public const string Teleport = "Teleport";
    public const string Belt = "ConveyorBelt";

    /// <summary>
    /// Shared by the entries whose one optional setting is a colour. It must stay above All,
    /// because static initializers run in textual order and All's entries would otherwise store
    /// null here.
    /// </summary>
    private static readonly ContentSetting[] ColourOnly = [ContentSetting.Colour()];

    /// <summary>
    /// The groups are flattened and keyed by Name, so a name listed twice makes ToDictionary throw
    /// and leaves the class unusable. Limits are inclusive: Layer(3) on RockBlock lets layer=1 to
    /// layer=3 through, and layer=4 is a fault.
    /// </summary>
    public static IReadOnlyDictionary<string, ContentKind> All { get; } = new ContentKind[][]
    {
        Chips(Chip, "SimpleBomb", "CrossBomb", "CrossBombX", "HorizontalBomb", "VerticalBomb", "LightningBomb", "ColoredCake"),
        Chips("SmallCross", "SmallCrossX", "SmallStar", "Jam"),
        Chips("BalloonChip", "EggChip", "KeyChip", "LifeBuoyChip"),
        [
            new("AlarmClockChip", SlotContent.Type.Chip, [new("countdown", 1)], ColourOnly),
            new("ChangeChip", SlotContent.Type.Chip, [], [ContentSetting.Colour(), ContentSetting.Colour("color2")]),
            new("JarChip", SlotContent.Type.Chip, [new("max", 1)], []),
            Plain("Cake", SlotContent.Type.Chip),
            Plain("Stone", SlotContent.Type.Chip), Plain("Lava", SlotContent.Type.Chip), Plain("Pearl", SlotContent.Type.Chip),
            Plain("CompassChip", SlotContent.Type.Chip), Plain("Ingredient", SlotContent.Type.Chip), Plain("Bell", SlotContent.Type.Chip),
            new("RockBlock", SlotContent.Type.Block, [ContentSetting.Layer(3)], []),
            new("StatueBlock", SlotContent.Type.Block, [ContentSetting.Layer(3)], []),
            new("Sandwich", SlotContent.Type.Block, [ContentSetting.Layer(4)], []),
            new("Safe", SlotContent.Type.Block, [ContentSetting.Layer(5)], []) { HoldsChip = true },
            new("ColorBoxBlock", SlotContent.Type.Block, [ContentSetting.Layer(4)], ColourOnly) { HoldsChip = true },
            new("Lock", SlotContent.Type.Block, [new("layer", 1, 99)], ColourOnly) { HoldsChip = true },
            Plain("Ice", SlotContent.Type.Block) with { HoldsChip = true },
            Plain("CoolerBlock", SlotContent.Type.Block), Plain("BulbBlock", SlotContent.Type.Block),
            Plain("UndeadBlocker", SlotContent.Type.Block),
            new("CurtainBlock", SlotContent.Type.Block, [new("count", 1)], []) { HoldsChip = true, Sizes = [(4, 3)] },
            new("Glass", SlotContent.Type.Modifier, [ContentSetting.Layer(3)], []),
            new("CheeseTile", SlotContent.Type.Modifier, [new("group", 0), ContentSetting.Layer(2)], []),
            // The sizes in the order of the remote's "size" numbers.
            new("RemoteControl", SlotContent.Type.Modifier, [new("group", 0)], [])
            {
                Sizes = [(1, 2), (2, 4), (3, 6), (2, 1), (4, 2), (6, 3)],
            },
            new("GeneratorBalloonChip", SlotContent.Type.Modifier, [ContentSetting.Real("Value")], []),
            Plain("CarpetTile", SlotContent.Type.Modifier), Plain("IngredientHolder", SlotContent.Type.Modifier),
            Plain("Water", SlotContent.Type.Modifier),
        ],
    }.SelectMany(group => group).ToDictionary(kind => kind.Name);

    /// <summary>
    /// Each name becomes a chip that needs no setting and may take color=.
    /// </summary>
    private static ContentKind[] Chips(params string[] names) =>
        [.. names.Select(name => new ContentKind(name, SlotContent.Type.Chip, [], ColourOnly))];

    /// <summary>
    /// The kind takes no settings, so a name=value after it on a key line is a fault.
    /// </summary>
    private static ContentKind Plain(string name, SlotContent.Type type) => new(name, type, [], []);
}
