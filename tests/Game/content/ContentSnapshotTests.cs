using System.Text.RegularExpressions;
using System.Xml.Linq;
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Tumblewick.Tests.Game.Play;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Content;

/// <summary>
/// Every kind of board content in the stage snapshot: what it writes, by name and in order, and that a content of the same template
/// set up from what it wrote writes the same again, as when a snapshot is restored.
/// </summary>
public sealed class ContentSnapshotTests
{
    /// <summary>
    /// Every cell of this board holds a kind with settings away from their defaults. The rows keep the chips from matching, and the
    /// bottom row leaves a move, so that nothing is shuffled.
    /// </summary>
    private const string Household = """
        _ _ _ _ R G B Y
        _ _ _ _ B Y R G
        _ _ _ _ R G B Y
        _ _ _ _ _ _ _ _
        _ _ _ _ R G B Y
        _ Y R R G R B G
        """;

    private const string HouseholdKeys = """
        key a = SimpleBomb color=R
        key b = HorizontalBomb color=G
        key c = LightningBomb color=B
        key d = ColoredCake color=Y
        key e = Cake
        key f = SmallCross color=Y
        key g = Jam color=R
        key h = BalloonChip color=G
        key i = EggChip color=R
        key j = KeyChip color=G
        key k = LifeBuoyChip color=B
        key l = AlarmClockChip color=Y countdown=7
        key m = ChangeChip color=B color2=Y
        key n = JarChip max=3
        key o = Pearl
        key p = CompassChip
        key q = Ingredient
        key r = Bell
        key s = Stone
        key t = RockBlock layer=2
        key u = StatueBlock layer=3
        key v = Sandwich layer=4
        key w = CoolerBlock
        key x = BulbBlock
        key z = UndeadBlocker
        key F = Safe layer=5
        key X = ColorBoxBlock color=B layer=3
        key L = Lock color=Y layer=9
        key I = Ice
        key C = CurtainBlock count=6
        key 1 = Glass layer=2
        key 2 = CheeseTile group=3 layer=2
        key 3 = RemoteControl group=2
        key 4 = GeneratorBalloonChip Value=0.375
        key 5 = CarpetTile
        key 6 = IngredientHolder
        """;

    private const string HouseholdLayers = """
        a b c d C C C C
        e f g h C C C C
        i j k l C C C C
        m n p q r s t u
        v w x z F X L I
        o . . . . . . .
        layer
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . 1 2 3 3 4 5 6
        belts
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        ^ . . . . . . .
        teleports
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . A . . . a .
        """;

    /// <summary>Template names and what each writes, as a pattern of its attributes; where a template comes twice, the first is asked.</summary>
    private static readonly (string Name, string Written)[] HouseholdCases =
    [
        ("SimpleChip", "color=1"), ("SimpleBomb", "color=0"), ("HorizontalBomb", "color=1"), ("LightningBomb", "color=2"),
        ("ColoredCake", "color=3"), ("Cake", ""), ("SmallCross", "color=3"), ("Jam", "color=0"), ("BalloonChip", "color=1"),
        ("EggChip", "color=0"), ("KeyChip", "color=1"), ("LifeBuoyChip", "color=2"), ("AlarmClockChip", "color=3 countdown=7"),
        ("ChangeChip", "color=2 color2=3"), ("JarChip", "max=3 color=2 count=1"), ("Pearl", ""), ("CompassChip", "side=0"), ("Ingredient", ""), ("Bell", ""),
        ("Stone", ""), ("RockBlock", "layer=2"), ("StatueBlock", "layer=3"), ("Sandwich", "layer=4"), ("CoolerBlock", ""), ("BulbBlock", "lit=1"),
        ("UndeadBlocker", ""), ("Safe", "layer=5"), ("ColorBoxBlock", "color=2 layer=3"), ("Lock", "color=3 layer=9"), ("Ice", ""),
        ("CurtainBlock", "count=6 color=[0-5]"), ("Glass", "layer=2"), ("CheeseTile", "group=3 layer=2"), ("RemoteControl", "group=2 size=3"),
        ("GeneratorBalloonChip", "Value=0.375"), ("CarpetTile", ""), ("IngredientHolder", ""), ("ConveyorBelt", "Direction=2 Starting=1"),
        ("Teleport", @"target=\(6, 0\)"),
    ];

    private static readonly (string Name, string Written)[] FloodedCases =
        [("Lava", ""), ("Water", ""), ("GrayBomb", ""), ("HorizontalGrayBomb", ""), ("NodeGrayBomb", "color=1")];

    [Fact]
    public void Every_kind_of_a_household_board_writes_its_settings_and_is_set_up_again_from_them()
    {
        using var game = new RuleStage(Household, generators: false, headings: HouseholdKeys, layer: HouseholdLayers);
        Assert.Equal(PlayingMode.Wait, game.Rule.GetMode());

        // What play changes on these, and a resumed stage keeps.
        ((JarChip)Live("JarChip")).FillJuice(ItemColor.Blue);
        ((BulbBlock)Live("BulbBlock")).Light();
        ((CompassChip)Live("CompassChip")).NextDirection();

        RoundTrip(HouseholdCases, at: name => name == "SimpleChip" ? game[7, 0].chip! : Live(name));
    }

    /// <summary>Lava and water never share a board with the pieces above; the grey bombs come only from play.</summary>
    [Fact]
    public void Every_kind_of_a_flooded_board_writes_its_settings_and_is_set_up_again_from_them()
    {
        using var game = new RuleStage("R R G _ / B Y R Y / G B Y B", generators: false, headings: "key l = Lava\nkey w = Water", layer: ". . . l / . . . . / w . . .");
        game.Field.Add(ContentUtill.GetPrefab<ISlotContent>("GrayBomb")!, game[0, 1], ItemColor.Unknown);
        game.Field.Add(ContentUtill.GetPrefab<ISlotContent>("HorizontalGrayBomb")!, game[1, 1], ItemColor.Unknown);
        game.Field.Add(ContentUtill.GetPrefab<ISlotContent>("NodeGrayBomb")!, game[3, 1], ItemColor.Green);

        RoundTrip(FloodedCases, Live);
    }

    /// <summary>A new kind of content needs a case above; the generator's snapshot has tests of its own.</summary>
    [Fact]
    public void The_cases_take_in_every_kind_of_content()
    {
        using var host = new HeadlessHost();
        var kinds = ContentUtill.GetPrefabList<ISlotContent>().ToLookup(template => template.GetType(), template => template.Owner.Name);
        var named = HouseholdCases.Concat(FloodedCases).Select(@case => @case.Name).Append("Generator").ToHashSet();

        Assert.Empty(kinds.Where(kind => !kind.Any(named.Contains)).Select(kind => kind.Key.Name));
    }

    private static ISlotContent Live(string name) =>
        ILiveContentUtill.all.OfType<ISlotContent>().First(content => content.Owner.Name == name && content.slot.IsAlive());

    private static void RoundTrip((string Name, string Written)[] cases, Func<string, ISlotContent> at)
    {
        foreach (var (name, written) in cases)
        {
            var content = at(name);
            var first = Written(content);
            Assert.Matches(new Regex($"^{name} {written}$"), $"{name} {first}");

            var entry = new SlotContent(name, SlotContent.GetContentType(content));
            content.Deserialize(Element(content), entry);
            Assert.Equal((name, first), (name, Written(Replace(content, entry))));
        }
    }

    /// <summary>Puts a new content of the same template where the content lay, set up from the entry as the board builder does.</summary>
    private static ISlotContent Replace(ISlotContent content, SlotContent entry)
    {
        var slot = content.slot!;
        foreach (var cell in content is IBigObject big ? big.GetSlots() : [slot])
        {
            cell.DetachContent(content);
        }

        content.Hide();
        var copy = ContentUtill.Emit(ContentUtill.GetPrefab<ISlotContent>(content.Owner.Name)!);
        if (copy is IBigObject bigCopy)
        {
            (copy as ISizedObject)?.SetSize(entry);
            bigCopy.BigSetup(slot);
        }
        else
        {
            copy.Setup(slot);
        }

        (copy as INeedToBeSetup)?.OnSetupByContentInfo(slot, entry);
        return copy;
    }

    private static XElement Element(ISlotContent content)
    {
        var element = new XElement(content.Owner.Name);
        content.Serialize(element);
        return element;
    }

    private static string Written(ISlotContent content) =>
        string.Join(' ', Element(content).Attributes().Select(attribute => $"{attribute.Name}={attribute.Value}"));
}
