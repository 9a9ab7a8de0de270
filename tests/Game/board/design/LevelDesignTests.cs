/*
 * Checks how a stage design is read from XML, written back, and refused when the file is broken. A
 * hand-written fixture is the base: tests read it whole, swap one piece of it, or cut random parts
 * out. Reading looks templates up by name, so each test first gets a host and then the templates
 * of DesignTemplates. A fault must surface as a StageFileException whose message names the stage
 * and the item.
 */
using System.Xml.Linq;
using CsCheck;
using Tumblewick.Board;
using Tumblewick.Core;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Board;

public sealed class LevelDesignTests : IDisposable
{
    // Written by hand: every part of the format once, and the forgiving spellings that the reader must take.
    private const string Fixture = """
        <level type="MatchThreeSwap" bonus="BombBonus" number=" 7 " deep="true" deepHeight="14" color="5" size="(6,8)"
               star1="1000" star2="2000" star3="3500" moves="-3" path="lab/seven" physic="Realistic" mask=" 1, 3 ,4">
          <parameters>
            <param name="actions">&lt;script/&gt;</param>
            <param/>
          </parameters>
          <goals>
            <goal type="ColorCollectionGoal">
              <param name="count" value="2" color="100"/>
              <param name="count_0" value="12.5"/>
              <ignored/>
            </goal>
          </goals>
          <extensions>
            <exten/>
            <exten type="Walls">
              <slot coord="(2, 3)"><param name="v" value="1"/></slot>
              <level name="thickness" value="0.25" coord="(1, -2)"/>
            </exten>
          </extensions>
          <slots>
            <slot position="(0, 0)">
              <c name="SimpleChip" type="0"><p name="color" value="0" color="2"/></c>
              <c name="Generator" type="2"/>
              <c name="RockBlock" type="1"><p name="layer" value="3"/></c>
            </slot>
            <slot position="(1,0)"/>
          </slots>
          <bigObjects>
            <bigObject position="(1, 0)"><c name="CurtainBlock" type="1"><p name="count" value="4"/></c></bigObject>
          </bigObjects>
        </level>
        """;

    /// <summary>
    /// Field initialisers run before the constructor body, so the host is there when the templates
    /// are defined.
    /// </summary>
    private readonly HeadlessHost host = new();

    public LevelDesignTests() => DesignTemplates.Define();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_hand_written_file_reads_as_its_values()
    {
        var design = LevelDesign.Deserialize(XElement.Parse(Fixture));

        Assert.Equal(("MatchThreeSwap", "BombBonus"), (design.type!.Owner.Name, design.bonus!.Owner.Name));
        // The spaces around 7 are ignored. The flag deep is false although the file says "true",
        // because "1" is the spelling that sets it.
        Assert.Equal((7, false, 14, 5, new int2(6, 8)), (design.number, design.deep, design.deepHeight, design.colorCount, design.fieldSize));
        Assert.Equal((1000, 2000, 3500, -3), (design.firstStarScore, design.secondStarScore, design.thirdStarScore, design.movesCount));
        // The fixture has neither an alarm clock count nor r_colors, so these are the defaults: 0
        // and true.
        Assert.Equal(("lab/seven", "Realistic", 0, true), (design.path, design.chipPhysic, design.AlarmClockCount, design.randomizeColors));
        Assert.Equal([ItemColor.Green, ItemColor.Yellow, ItemColor.Purple], design.mask);
        // The stage is not deep, so the area keeps the height 8 of its size and ignores deepHeight
        // 14.
        Assert.Equal(new area(int2.zero, new int2(6, 8)), design.area);

        Assert.Equal(("actions", "<script/>"), (design.parameters[0].name, design.parameters[0].Text));
        // A param without attributes is kept, with an empty name and default values.
        Assert.Equal(("", 0f, ItemColor.Unknown), (design.parameters[1].name, design.parameters[1].Float, design.parameters[1].ItemColor));

        var goal = Assert.Single(design.goals);
        Assert.Equal("ColorCollectionGoal", goal.prefab!.Owner.Name);
        // The element "ignored" adds nothing to the goal. The text 12.5 reads as the whole number
        // 12, since halves round to even.
        Assert.Equal((2, 12), (goal["count"].Int, goal["count_0"].Int));

        // An extension without a type keeps its place in the list as null, so Walls stays at index
        // 1.
        Assert.Null(design.extensions[0]);
        var walls = design.extensions[1]!;
        Assert.True(walls[new int2(2, 3), false]!["v"].Bool);
        Assert.Equal(("thickness", 0.25f, new int2(1, -2)), (walls.levelParameters[0].name, walls.levelParameters[0].Float, walls.levelParameters[0].Coordinate));

        var corner = design.slots[0];
        Assert.Equal(["SimpleChip", "Generator", "RockBlock"], corner.content.Select(entry => entry.name));
        // The chip's colour comes from the attribute "color", not from "value", which is 0 here.
        Assert.Equal((ItemColor.Blue, 3), (corner.chip!["color"].ItemColor, corner.block!["layer"].Int));
        // When a cell holds both a chip and a block, current is the block.
        Assert.Same(corner.block, corner.current);
        Assert.Empty(design.slots[1].content);

        var curtain = Assert.Single(design.bigObjects);
        Assert.Equal(("CurtainBlock", SlotContent.Type.Block, 4, new int2(1, 0)), (curtain.content.name, curtain.content.type, curtain.content["count"].Int, curtain.position));
    }

    [Fact]
    public void What_is_written_reads_back_as_the_same_design()
    {
        // The first pass turns the loose spellings of the fixture into the written form, so the
        // comparison is between two written files and not with the fixture.
        var written = LevelDesign.Deserialize(XElement.Parse(Fixture)).Serialize("level");

        var again = LevelDesign.Deserialize(written).Serialize("level");

        Assert.Equal(written.ToString(), again.ToString());
        // The null extension is written as an empty element, which keeps the others at their
        // index.
        Assert.Equal("<exten />", written.Element("extensions")!.Elements().First().ToString());
        // The fraction survives in the file even though Int reads it as 12.
        Assert.Equal("12.5", written.Element("goals")!.Element("goal")!.Elements().Last().Attribute("value")!.Value);
    }

    /// <summary>
    /// Each case replaces one piece of the fixture. Without a number the message can only say "The
    /// stage file"; otherwise it names stage 7. Contents, goals and extensions are counted from 1,
    /// so the generator is content 2 and Walls is extension 2. The piece "goals&gt;" occurs in both
    /// the opening and the closing tag, so renaming it leaves the XML well formed.
    /// </summary>
    [Theory]
    [InlineData("number=\" 7 \"", "", "The stage file: The root has no attribute \"number\".")]
    [InlineData("<slot position=\"(1,0)\"/>", "<slot/>", "Stage 7: A slot has no attribute \"position\".")]
    [InlineData("<c name=\"Generator\" type=\"2\"/>", "<c type=\"2\"/>", "Stage 7: Content 2 of the slot (0, 0) has no attribute \"name\".")]
    [InlineData("name=\"RockBlock\" type=\"1\"", "name=\"RockBlock\"", "Stage 7: Content 3 of the slot (0, 0) \"RockBlock\" has no attribute \"type\".")]
    [InlineData("goals>", "nogoals>", "Stage 7: The root has no element \"goals\".")]
    [InlineData("mask=\" 1, 3 ,4\"", "mask=\"1,,4\"", "Stage 7: The root's mask: \"\" is not a whole number.")]
    [InlineData("size=\"(6,8)\"", "size=\"6x8\"", "Stage 7: The root's size: \"6x8\" is not a cell like (2, 3).")]
    [InlineData("bigObject position=\"(1, 0)\"", "bigObject position=\"(5, 5)\"", "Stage 7: The big object \"CurtainBlock\" at (5, 5) lies on no cell.")]
    [InlineData("<c name=\"CurtainBlock\" type=\"1\"><p name=\"count\" value=\"4\"/></c>", "<b/>", "Stage 7: The big object at (1, 0) has no element \"c\".")]
    [InlineData("goal type=\"ColorCollectionGoal\"", "goal type=\"ColourGoal\"", "Stage 7: Goal 1 names the template \"ColourGoal\", which does not exist.")]
    [InlineData("<slot coord=\"(2, 3)\">", "<slot>", "Stage 7: A slot of Extension 2 \"Walls\" has no attribute \"coord\".")]
    public void A_broken_file_fails_naming_the_stage_and_the_item(string good, string bad, string message)
    {
        // The result must still parse as XML, as the fault under test is the reader's own. A piece
        // that is not found would leave the fixture whole, and the test would fail because nothing
        // is thrown.
        var broken = XElement.Parse(Fixture.Replace(good, bad, StringComparison.Ordinal));

        var fault = Assert.Throws<StageFileException>(() => LevelDesign.Deserialize(broken));

        Assert.Equal(message, fault.Message);
    }

    [Fact]
    public void The_optional_parts_keep_their_defaults_and_an_empty_rule_reads_as_none()
    {
        // Holds the required parts, mostly empty, and leaves out bigObjects and physic. An alarm
        // clock count of "x" reads as 0, and "true" for r_colors reads as false, whereas leaving
        // r_colors out gives true.
        var bare = XElement.Parse("""
            <level type="" bonus="" number="1" deep="1" deepHeight="20" color="4" size="(5, 9)" star1="1" star2="2" star3="3"
                   moves="9" path="" alarmclockcount="x" mask="" r_colors="true">
              <parameters/><goals/><extensions/><slots/>
            </level>
            """);

        var design = LevelDesign.Deserialize(bare);

        Assert.Equal((null, null, true, false, 0), (design.type, design.bonus, design.deep, design.randomizeColors, design.AlarmClockCount));
        Assert.Equal(("", 0), (design.chipPhysic, design.mask.Count + design.bigObjects.Count));
        // With deep set to "1" the whole area takes its height from deepHeight, 20, while the
        // active area keeps the 9 rows of the size.
        Assert.Equal((new area(int2.zero, new int2(5, 20)), new area(int2.zero, new int2(5, 9))), (design.area, design.activeArea));
    }

    [Fact]
    public void A_content_s_kind_is_how_a_slot_holds_it()
    {
        var chip = ContentUtill.GetPrefab<ISlotContent>("SimpleChip");
        var generator = ContentUtill.GetPrefab<ISlotContent>("Generator");

        // The kind comes from the component itself: a chip, a modifier, or Unknown for null.
        Assert.Equal(
            (SlotContent.Type.Chip, SlotContent.Type.Modifier, SlotContent.Type.Unknown),
            (SlotContent.GetContentType(chip), SlotContent.GetContentType(generator), SlotContent.GetContentType(null)));
    }

    [Fact]
    public void A_file_missing_any_of_its_parts_reads_or_fails_naming_the_stage()
    {
        // Counts elements and attributes together, with each element ahead of its own attributes.
        // The root element is therefore index 0.
        var parts = XElement.Parse(Fixture).DescendantsAndSelf().SelectMany(e => e.Attributes().Cast<XObject>().Prepend(e)).Count();

        // Picks one to four indexes, starting from 1 because the root has no parent and cannot be
        // removed. The samples run one after another on a single thread.
        Gen.Int[1, parts - 1].Array[1, 4].Sample(cut =>
        {
            // Parsed anew for each sample, since the cuts change the tree.
            var file = XElement.Parse(Fixture);
            // Listed in the same order as the count above, and in full before the first cut,
            // because removing nodes while walking the tree would upset the walk.
            var all = file.DescendantsAndSelf().SelectMany(e => e.Attributes().Cast<XObject>().Prepend(e)).ToList();
            // Repeated indexes are dropped, as removing the same node twice throws. A part inside
            // an element that is already cut still has its parent and can be removed.
            foreach (var part in cut.Distinct().Select(index => all[index]))
            {
                (part as XAttribute)?.Remove();
                (part as XElement)?.Remove();
            }

            // Reading may succeed, as some parts are optional. An exception of another type is not
            // caught and fails the sample.
            try
            {
                LevelDesign.Deserialize(file);
            }
            catch (StageFileException fault)
            {
                // The number itself may be among the parts cut out, so both openings of the
                // message are accepted.
                Assert.Matches("^(Stage 7|The stage file): ", fault.Message);
            }
        }, iter: 3000, threads: 1);
    }
}
