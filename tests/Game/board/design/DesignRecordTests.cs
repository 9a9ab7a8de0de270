/*
 * Checks the small records that a stage design is made of: parameters, cells, goals and extension
 * entries. The tests build them in memory, with no board or host, and look at what a read changes
 * and what a clone shares. Both matter to callers, because a lookup may add or drop entries and a
 * change to a clone may reach its source.
 */
using Tumblewick.Board;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Board;

public sealed class DesignRecordTests
{
    /// <summary>
    /// Halves round to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. The flag looks at the
    /// number itself: 1.5 is not set.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2, false)]
    [InlineData(3.5f, 4, false)]
    [InlineData(-2.5f, -2, false)]
    [InlineData(1f, 1, true)]
    [InlineData(1.5f, 2, false)]
    public void A_number_reads_as_a_whole_one_and_a_flag(float value, int whole, bool flag)
    {
        var parameter = new LevelParameter("n") { Float = value };

        Assert.Equal((whole, flag), (parameter.Int, parameter.Bool));
    }

    [Fact]
    public void A_look_up_by_name_adds_a_missing_parameter_once()
    {
        var design = new LevelDesign();

        var first = design["goalless"];

        Assert.Same(first, design["goalless"]);
        Assert.Equal((0f, ItemColor.Unknown, int2.zero, ""), (first.Float, first.ItemColor, first.Coordinate, first.Text));
        // The lookup itself stored the parameter, and the second one found it.
        Assert.Single(design.parameters);
    }

    [Fact]
    public void A_clone_moves_chip_and_block_last_and_shares_only_what_it_should()
    {
        var slot = new SlotSettings(1, 2);
        slot.content.AddRange([new("SimpleChip", SlotContent.Type.Chip), new("Generator", SlotContent.Type.Modifier), new("Glass", SlotContent.Type.Block)]);
        var design = new LevelDesign { slots = [slot], goals = [new LevelGoalInfo(null)] };

        var copy = design.Clone();
        copy.slots[0].chip!["color"].ItemColor = ItemColor.Red;
        // Goals are cloned as objects but keep the same parameters, so this 9 shows in the source
        // too, as does the design's own "shared". The contents of cells are copied, so the colour
        // set above stays in the clone.
        copy.goals[0]["count"].Int = 9;
        copy["shared"].Int = 1;

        Assert.Equal(["Generator", "SimpleChip", "Glass"], copy.slots[0].content.Select(entry => entry.name));
        Assert.False(slot.chip!.HasParameter("color"));
        Assert.Equal((9, 1), (design.goals[0]["count"].Int, design["shared"].Int));
        Assert.NotSame(design.goals[0], copy.goals[0]);
    }

    [Fact]
    public void An_extension_entry_keeps_the_first_of_two_cells_and_a_clone_answers_with_its_own()
    {
        var entry = new ILevelExtension.LevelExtensionInfo(null);
        entry.slotParameters.AddRange([new(new int2(1, 1)), new(new int2(1, 1)), new(new int2(2, 1))]);
        var first = entry.slotParameters[0];

        // Looking a cell up also drops its later duplicate, which takes the list from three
        // entries to two.
        Assert.Same(first, entry[new int2(1, 1), false]);
        Assert.Equal(2, entry.slotParameters.Count);
        Assert.Null(entry[new int2(5, 5), false]);

        var copy = entry.Clone();
        copy[new int2(1, 1), false]!["v"].Bool = true;
        // The flag true adds the missing cell, to the clone's list only.
        var added = copy[new int2(5, 5), true];

        Assert.False(first["v"].Bool);
        Assert.Same(added, copy.GetSlot(new int2(5, 5)));
        Assert.Equal(2, entry.slotParameters.Count);
    }
}
