/*
 * Parses a small stage from text, spoils its XML or leaves it missing, and compares the faults
 * that StageCheck finds from the stage's table row. Resources.Replace puts the spoilt file under
 * the key that the row's LevelID leads to, so it must run before the check. Messages are compared
 * as a whole list, so their order counts and an extra fault fails the test.
 */
using System.Xml.Linq;
using Tumblewick.Board;
using Tumblewick.Data;
using Tumblewick.Workshop;

namespace Tumblewick.Tests;

public sealed class StageCheckTests
{
    [Fact]
    public void A_stage_file_is_held_to_its_row_and_to_the_cells_under_its_big_objects()
    {
        using var host = new HeadlessHost();
        var source = StageParser.Parse("""
            goal colour R=10 G=10
            goal glass 8
            key c = CurtainBlock count=2
            board
              * * * * *
              * * * * *
              * * * * *
            layer
              c c c c .
              c c c c .
              c c c c .
            """, number: 4);
        var file = source.ToXml();
        // Each edit from here on causes one message: a curtain moved partly off the cells, the
        // last goal taken out, and a number that is not the 4 of its key.
        file.Element("bigObjects")!.Element("bigObject")!.SetAttributeValue("position", "(2, 0)");
        file.Element("goals")!.Elements().Last().Remove();
        file.SetAttributeValue("number", "40");
        Resources.Replace("Levels/level_4", System.Text.Encoding.UTF8.GetBytes(file.ToString()));
        // The row comes from the parsed source and not from the edited XML, so it still counts
        // both goals.
        var row = source.ToRow();
        row.star3 = 99999;

        Assert.Equal(
            [
                "the file's number must equal its key.",
                "its file and row differ in stars.",
                "the row's goal counts don't match the file's goals, four counts in all.",
                "the big object CurtainBlock at (2, 0) does not lie wholly on cells.",
            ],
            StageCheck.Faults(row));
    }

    [Fact]
    public void A_stage_file_that_is_missing_or_broken_is_named()
    {
        using var host = new HeadlessHost();
        // This is well-formed XML whose slot lacks its position, so it fails in reading the stage
        // and not in parsing. No resource is set for level_9999, which gives the other message.
        Resources.Replace("Levels/level_9", "<level><slots><slot/></slots></level>"u8.ToArray());

        Assert.Equal(
            ["its stage file Levels/level_9999 can't be read: There is no such resource."],
            StageCheck.Faults(new Table_stage_database { index = 9999, LevelID = "9999" }));
        Assert.Equal(
            ["The stage file: A slot has no attribute \"position\"."],
            StageCheck.Faults(new Table_stage_database { index = 9, LevelID = "9" }));
    }

    [Fact]
    public void What_lies_in_the_slots_is_held_to_its_kind()
    {
        using var host = new HeadlessHost();
        // The second column holds R in all four rows. Three in a row can start at (1, 0) or at (1,
        // 1), which is why the match is reported twice.
        var source = StageParser.Parse("""
            goal glass 3
            board
              R R _ *
              * R * *
              * R * *
              * R * *
            """, number: 2);
        var file = source.ToXml();
        // Slots run row by row, four to a row, and "_" takes a place too. Index 14 is therefore
        // 3·4 + 2, the cell (2, 3).
        var slots = file.Element("slots")!.Elements().ToList();
        slots[0].Add(new XElement("c", new XAttribute("name", "Ice"), new XAttribute("type", "1")));
        slots[1].Add(new XElement("c", new XAttribute("name", "Teleport"), new XAttribute("type", "2")));
        slots[14].Add(new XElement("c", new XAttribute("name", "RockBlock"), new XAttribute("type", "1")));
        var goals = file.Element("goals")!;
        // An element that already has a parent is copied when added, so the goal now stands there
        // twice, while the row still counts it once.
        goals.Add(goals.Element("goal"));
        Resources.Replace("Levels/level_2", System.Text.Encoding.UTF8.GetBytes(file.ToString()));

        Assert.Equal(
            [
                "two goals are of one kind, and share one icon.",
                "the row's goal counts don't match the file's goals, four counts in all.",
                "the chip under Ice at (0, 0) needs a colour of its own.",
                "the teleport at (1, 0) leads to no cell.",
                "RockBlock at (2, 3) needs \"layer\", 1 to 3.",
                "the fixed chips at (1, 0) already make a match.",
                "the fixed chips at (1, 1) already make a match.",
                "the goal GlassGoal asks for 3 of Glass, and the board holds 0.",
            ],
            StageCheck.Faults(source.ToRow()));
    }
}
