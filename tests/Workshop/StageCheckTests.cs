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
        file.Element("bigObjects")!.Element("bigObject")!.SetAttributeValue("position", "(2, 0)");
        file.Element("goals")!.Elements().Last().Remove();
        file.SetAttributeValue("number", "40");
        Resources.Replace("Levels/level_4", System.Text.Encoding.UTF8.GetBytes(file.ToString()));
        var row = source.ToRow();
        row.star3 = 99999;

        Assert.Equal(
            [
                "the file's number must equal its key.",
                "the file and the row differ in stars.",
                "the row's goal counts don't match the file's goals, four counts in all.",
                "the big object CurtainBlock at (2, 0) does not lie wholly on cells.",
            ],
            StageCheck.Faults(row));
    }

    [Fact]
    public void A_stage_file_that_is_missing_or_broken_is_named()
    {
        using var host = new HeadlessHost();
        Resources.Replace("Levels/level_9", "<level><slots><slot/></slots></level>"u8.ToArray());

        Assert.Equal(
            ["its stage file Levels/level_8 can't be read: There is no such resource."],
            StageCheck.Faults(new Table_stage_database { index = 8, LevelID = "8" }));
        Assert.Equal(
            ["The stage file: A slot has no attribute \"position\"."],
            StageCheck.Faults(new Table_stage_database { index = 9, LevelID = "9" }));
    }
}
