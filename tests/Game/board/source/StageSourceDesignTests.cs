/*
 * Takes parsed stage sources further, to XML, to a LevelDesign and into the stage table, and
 * checks that their values arrive. The field starts the headless host before the constructor body
 * defines the design templates, and Dispose closes the host after each test.
 */
using Tumblewick.Board;
using Tumblewick.Data;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Board;

public sealed class StageSourceDesignTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public StageSourceDesignTests() => DesignTemplates.Define();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_test_s_picture_becomes_a_design_through_the_real_reader()
    {
        var design = BoardPicture.Parse("R G B / G R R / B B G", moves: 5).ToDesign();

        Assert.Equal((new int2(3, 3), 5, 4, "MatchThreeSwap"), (design.fieldSize, design.movesCount, design.colorCount, design.type!.Owner.Name));
        Assert.Equal(9, design.slots.Count);
        // The first row of the picture is the top one, so its R is at (0, 2), and the B that
        // begins the last row is at (0, 0).
        Assert.Equal(ItemColor.Red, design.slots.Single(slot => slot.position == new int2(0, 2)).chip!["color"].ItemColor);
        Assert.Equal(ItemColor.Blue, design.slots.Single(slot => slot.position == new int2(0, 0)).chip!["color"].ItemColor);
    }

    [Fact]
    public void What_a_source_writes_is_what_the_reader_reads_and_writes_back()
    {
        var source = StageParser.Parse("""
            goal colour R=8 G=9
            deep 4
            clocks 3
            board
              * * * *
              * *|* *
              * * * *
              - -
              * * * *
              * * * *
            tutorial
              <ActionSettings boosters="0"/>
              <ActionSay text="TUT_HELLO"/>
            """, number: 12);

        var written = source.ToXml();
        var design = LevelDesign.Deserialize(written);

        Assert.Equal(written.ToString(), design.Serialize("level").ToString());
        // The line deep 4 gives the height of the field, while deepHeight counts the five drawn
        // rows; the dashes are no row.
        Assert.Equal((12, true, 5, new int2(4, 4), 3), (design.number, design.deep, design.deepHeight, design.fieldSize, design.AlarmClockCount));
        Assert.Equal(["Walls", "Dialogue"], design.extensions.Select(entry => entry!.prefab!.Owner.Name));
        Assert.Contains("<ActionSay text=\"TUT_HELLO\"/>", design.extensions[1]!.levelParameters[0].Text);
        // Here count is the number of colours, and count_0 and count_1 hold their amounts in
        // written order.
        Assert.Equal((2, 8, 9), (design.goals[0]["count"].Int, design.goals[0]["count_0"].Int, design.goals[0]["count_1"].Int));
    }

    [Fact]
    public void An_installed_source_is_the_world_s_stage_of_its_number()
    {
        var source = BoardPicture.Parse("* * * * / * * * * / * * * * / * * * *", moves: 7, headings: "goal colour B=4");
        // Set before Install, which files the row and the level under this number.
        source.Number = 30;

        source.Install();

        var row = Table_stage_database.Data[30];
        var design = LevelDesign.Deserialize(System.Xml.Linq.XElement.Parse(Resources.Text($"Levels/level_{row.LevelID}")!));
        Assert.Equal((7, 7, 16), (row.mission_move, design.movesCount, design.slots.Count));
        // Color_A stands for the first colour the goal names, here B, and not for a fixed colour.
        Assert.Equal((eStageMission.Color_A, 4), (row.mission1_type, row.mission1_count));
    }
}
