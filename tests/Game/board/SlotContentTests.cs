/*
 * Checks how the contents of a cell take hits, leave, are replaced, fall through teleports and are
 * written out. Each test draws a small board with BoardStage, acts on a cell or chip, and runs the
 * headless host so that timed routines can move on. Hits depend on the rule's matchDate, which
 * tests raise before hitting, and on the static SessionInfo.current. Listeners on the Project
 * events record what is announced and in which order.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Board;

public sealed class SlotContentTests
{
    [Fact]
    public void A_hit_chip_leaves_its_slot_after_its_pause_and_then_reads_as_absent()
    {
        using var stage = new BoardStage("R G");
        var (cell, chip) = (stage[0, 0], stage[0, 0].chip!);
        var heard = new List<string>();
        Project.onSlotContentPrepareToDestroy.AddListener(content => heard.Add("prepare " + content.slot!.position));
        Project.onSlotContentDestroyed.AddListener(_ => heard.Add("destroyed"));

        // The chips were built under an earlier date; content born at the current matchDate would
        // take no hit.
        stage.Rule.matchDate = 1;
        Assert.Equal(1, cell.Hit(new HitContext(cell, HitReason.Matching, hasCarpet: false)));
        // The chip is still in its slot but already on its way out, so a second hit counts for
        // nothing.
        Assert.Equal(0, cell.Hit(new HitContext(cell, HitReason.Matching, hasCarpet: false)));
        // The pause before removal ends between 0.25 and 0.35 seconds: here only the first event
        // has been heard, and 0.1 seconds later the second has too.
        stage.Host.Run(0.25);
        Assert.Equal(["prepare (0, 0)"], heard);
        Assert.True(cell.chip.IsAlive());

        stage.Host.Run(0.1);
        Assert.Equal(["prepare (0, 0)", "destroyed"], heard);
        Assert.False(cell.chip.IsAlive() || chip.IsAlive());
        Assert.Equal(0, cell.Hit(null));
    }

    [Fact]
    public void A_hit_reaches_neither_what_a_block_covers_nor_a_cell_outside_the_active_area()
    {
        using var stage = new BoardStage(
            "R G B",
            edit: design => design.slots[0].content.Add(new SlotContent(BoardStage.Crate, SlotContent.Type.Block)));
        stage.Rule.matchDate = 1;
        // Two cells wide from (0, 0), so x = 0 and x = 1 are active and the chip at x = 2 is
        // outside. CalculateActiveSlots must follow for the slots to take up the new area.
        SessionInfo.current!.activeArea = new area(new int2(0, 0), new int2(2, 1));
        Slot.CalculateActiveSlots();

        Assert.Equal((0, 0, 1), (stage[0, 0].Hit(null), stage[2, 0].Hit(null), stage[1, 0].Hit(null)));
        // Longer than the pause before removal, so a chip that had wrongly taken a hit would be
        // gone by now.
        stage.Host.Run(0.5);

        Assert.True(stage[0, 0].chip.IsAlive() && stage[2, 0].chip.IsAlive());
        Assert.False(stage[1, 0].chip.IsAlive());
    }

    [Fact]
    public void A_content_born_in_the_current_generation_of_hits_takes_none_of_them()
    {
        using var stage = new BoardStage("R G");
        var chip = stage[1, 0].chip!;
        // Birth and current date are both 4, so the hit is refused; at date 5 the same chip takes
        // it.
        chip.birthDate = stage.Rule.matchDate = 4;

        Assert.Equal(0, chip.Hit(null));
        stage.Rule.matchDate++;
        Assert.Equal(1, chip.Hit(null));
    }

    [Fact]
    public void Adding_in_place_of_a_chip_takes_its_colour_and_announces_it_without_destroying_it()
    {
        using var stage = new BoardStage("B G");
        var old = stage[0, 0].chip!;
        var announced = new List<ISlotContent>();
        Project.onSlotContentPrepareToDestroy.AddListener(announced.Add);
        var template = ContentUtill.GetPrefab<SimpleChip>()!;

        // Unknown asks for no colour of its own, so the new chip takes Blue from the one it
        // replaces.
        var added = (SimpleChip)stage.Field.Add(template, stage[0, 0], ItemColor.Unknown)!;
        stage.Host.Step();

        Assert.Equal((ItemColor.Blue, added), (added.color, stage[0, 0].chip));
        // The old chip is announced through the prepare event though no hit was made, and it reads
        // as absent after one step.
        Assert.Equal([old], announced);
        Assert.False(old.IsAlive());
        // No cell lies at (5, 5), so nothing is added and the result is null.
        Assert.Null(stage.Field.Add(template, new int2(5, 5), ItemColor.Red));
    }

    [Fact]
    public void The_guide_walks_the_falls_and_a_loop_of_teleports_once()
    {
        // The generator stands at (0, 1) above (0, 0), and the two bottom cells teleport to each
        // other. A walk without a check for visited cells would circle between them for ever.
        using var stage = new BoardStage(
            """
            *_ _
            _  _
            """,
            edit: design =>
            {
                Teleport(design, new int2(0, 0), new int2(1, 0));
                Teleport(design, new int2(1, 0), new int2(0, 0));
            });

        Slot.ShowGravirationGuide();
        stage.Host.Run(1.5);

        // The fall list leaves out its starting cell (0, 1) and ends where the second teleport
        // leads back to (0, 0). The history also holds the start.
        Assert.Equal([new int2(0, 0), new int2(1, 0)], stage[0, 1].GetFallDownList().Select(cell => cell.position));
        Assert.Equal((new int2(1, 0), new int2(0, 0)), (stage[0, 0].NextSlot!.position, stage[1, 0].NextSlot!.position));
        Assert.Equal([new int2(0, 1), new int2(0, 0), new int2(1, 0)], Slot.history);

        // A walk that went on would link the cells again.
        stage[0, 0].PreSlot = null;
        stage.Host.Run(1);
        // The link cleared by hand stays cleared for a second, which shows that the walk has
        // ended.
        Assert.False(stage[0, 0].PreSlot.IsAlive());
    }

    [Fact]
    public void A_cell_writes_its_place_and_what_lies_in_it_for_the_snapshot()
    {
        using var stage = new BoardStage("*Y _", edit: design => Teleport(design, new int2(0, 0), new int2(1, 0)));
        var xml = new System.Xml.Linq.XElement("slot");

        // The cell adds its contents as children of the given element, chip first and then the
        // modifiers.
        stage[0, 0].Serialize(xml);

        // What the generator may make has a snapshot test of its own.
        xml.Element("Generator")!.RemoveNodes();
        Assert.Equal(
            """<slot position="(0, 0)"><SimpleChip color="3" /><Generator /><Teleport target="(1, 0)" /></slot>""",
            xml.ToString(System.Xml.Linq.SaveOptions.DisableFormatting));
    }

    /// <summary>
    /// Adds a one-way teleport to a drawn cell. It must run before the board is built, and the
    /// picture must have a cell at the starting position.
    /// </summary>
    private static void Teleport(LevelDesign design, int2 from, int2 to)
    {
        var teleport = new SlotContent("Teleport", SlotContent.Type.Modifier);
        teleport["target"].Coordinate = to;
        design.slots.Find(slot => slot.position == from)!.content.Add(teleport);
    }
}
