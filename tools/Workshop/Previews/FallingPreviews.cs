/*
 * Builds a small board from a text drawing and lets chips fall through it, without loading a
 * stage. Each preview calls Fall, which registers a rule and a crate as templates, sets up the
 * managers, turns the drawing into a design, makes a session current, creates the field and then
 * switches the rule to gravity. Guide and Hits let the board run for three seconds and then act on
 * the cells through Slot.all. Coordinates count from the bottom left, while the drawing reads from
 * the top.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Varnok.GameCore;

namespace Tumblewick.Workshop;

/// <summary>A board of real cells and chips built by the board builder, falling under each strategy and showing its guide.</summary>
internal static class FallingPreviews
{
    /// <summary>Rows from the top: "*" a generator, "#" a crate, "." no cell, "_" an empty cell, "T" a teleport to the island's top.</summary>
    private const string Shape = """
        *_ *_ *_ *_ *_ *_ *_
        R  G  _  B  _  Y  P
        G  #  _  #  _  #  B
        _  _  _  _  _  _  _
        _  _  .  .  .  _  _
        T  _  .  .  .  _  _
        .  .  _  _  _  .  .
        .  .  _  _  _  .  .
        """;

    [Preview("Board", "falling")]
    private static IEnumerator Straight() => Fall("");

    [Preview("Board", "sliding")]
    private static IEnumerator Sliding() => Fall("Realistic");

    /// <summary>
    /// The longer fall gives the chips time to come down before the guide is drawn over them.
    /// </summary>
    [Preview("Board", "guide")]
    private static IEnumerator Guide()
    {
        yield return Fall("", seconds: 3);
        Slot.ShowGravirationGuide();
        yield return Wait.Seconds(0.45f);
    }

    [Preview("Board", "hits")]
    private static IEnumerator Hits()
    {
        yield return Fall("", seconds: 3);
        SessionInfo.current!.rule.matchDate++;
        // Row 6 is the second from the top of the eight drawn, the one with the first chips.
        // Copying it to a list fixes the set of cells before any hit changes the board, and one
        // context names them all.
        var row = Slot.all.Values.Where(cell => cell.y == 6).ToList();
        var context = new HitContext(row, HitReason.Matching, hasCarpet: false);
        row.ForEach(cell => cell.HitAndScore(context));
        // Both cells are drawn empty at the right edge, so they hold content only once chips have
        // fallen there; a shorter fall could leave nothing to flash.
        Slot.all[new int2(6, 4)].GetCurrentContent()!.Flashing();
        Slot.all[new int2(6, 3)].GetCurrentContent()!.Flashing();
    }

    private static IEnumerator Fall(string physic, float seconds = 1.2f)
    {
        // The names given here are the ones used later: Emit asks for "PreviewRule" and the drawn
        // crates for "PreviewCrate", so a rename has to reach both ends.
        Templates.Define(ContentUtill.Folder + "PreviewRule", t => t.Add(new PreviewRule { slotRenderer = Templates.Require<SlotRenderer>(ContentUtill.Folder + "SlotRendererMatchThree") }));
        Templates.Define(ContentUtill.Folder + "PreviewCrate", t =>
        {
            t.Add(new PreviewCrate());
            t.Picture("Icon", "blocks/crate_2", order: 10);
        });
        ContentUtill.GetPrefab("PreviewCrate");
        var core = new SceneObject("Core");
        core.Add(new Project());
        var field = core.Add(new FieldAssistant());
        core.Add(new SessionAssistant());

        var design = Draw();
        var rule = ContentUtill.Emit<PreviewRule>("PreviewRule");
        var session = new SessionInfo { rule = rule, chipPhysic = IChipPhysic.Get(physic), activeArea = design.activeArea, isPlaying = true };
        session.SetDesign(design);
        // CreateField is handed no design, so the session has to be current, with its design set,
        // before the field is made.
        SessionInfo.current = session;
        Frame(design);
        yield return field.StartRoutine(field.CreateField());
        // Gravity is switched on only when the whole field stands, so the time waited below is all
        // falling time.
        rule.Mode = PlayingMode.Gravity;
        yield return Wait.Seconds(seconds);
    }

    private static void Frame(LevelDesign design)
    {
        // Needs Project.main, so the managers come first. The zoom follows the board's width plus
        // half a unit on each side, scaled by the screen's proportions; the board's height plays
        // no part.
        var size = (Vector2)design.fieldSize * Project.main.slot_offset;
        var camera = new SceneObject("Camera") { Position = size / 2 };
        camera.Add(new Camera { Background = Color.Hex(0x3F7F86), Size = (size.X / 2 + 0.5f) * Screen.Reference.Y / Screen.Reference.X });
    }

    private static LevelDesign Draw()
    {
        var rows = Shape.Split('\n').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        var design = new LevelDesign { number = 1, fieldSize = new int2(rows[0].Length, rows.Length) };
        // Rows are reversed so that the last one drawn gets y 0. The columns are numbered before
        // the "." marks are dropped, so "_ _ . . . _ _" gives cells at x 0, 1, 5 and 6.
        foreach (var (y, row) in rows.Reverse().Index())
        {
            foreach (var (x, mark) in row.Index().Where(cell => cell.Item != "."))
            {
                var cell = new SlotSettings(x, y);
                cell.content.AddRange(Contents(mark));
                design.slots.Add(cell);
            }
        }

        return design;
    }

    /// <summary>
    /// Reads a mark from both ends: a leading "*" adds a generator, and the last character picks
    /// the content. So "*_" is a generator alone, and "_" yields nothing but still leaves a cell.
    /// </summary>
    private static IEnumerable<SlotContent> Contents(string mark)
    {
        if (mark.StartsWith('*'))
        {
            yield return new SlotContent("Generator", SlotContent.Type.Modifier);
        }

        switch (mark[^1])
        {
            case '#':
                yield return new SlotContent("PreviewCrate", SlotContent.Type.Block);
                break;
            case 'T':
                var teleport = new SlotContent("Teleport", SlotContent.Type.Modifier);
                // The teleport is drawn at (0, 2); its target is the middle cell of the island's
                // upper row, second from the bottom.
                teleport["target"].Coordinate = new int2(3, 1);
                yield return teleport;
                break;
            case var letter and ('R' or 'G' or 'B' or 'Y' or 'P'):
                var chip = new SlotContent("SimpleChip", SlotContent.Type.Chip);
                // The colour is the letter's place in "RGBYP", so R gives 0 and Y gives 3.
                chip["color"].ItemColor = (ItemColor)"RGBYP".IndexOf(letter);
                yield return chip;
                break;
        }
    }

    /// <summary>The swap rule with no matches where chips land, whose mode the preview sets.</summary>
    private sealed class PreviewRule : MatchThreeSwapRule
    {
        public override bool DynamicMatch(Slot slot) => false;

        /// <summary>
        /// Opens the inherited mode to Fall, which could not set it from outside the rule.
        /// </summary>
        public PlayingMode Mode
        {
            set => mode = value;
        }
    }

    private sealed class PreviewCrate : IBlock
    {
        public override bool CanItContainChip() => false;

        public override void Serialize(System.Xml.Linq.XElement xml)
        {
        }

        public override void Deserialize(System.Xml.Linq.XElement xml, SlotContent slotContent)
        {
        }
    }
}
