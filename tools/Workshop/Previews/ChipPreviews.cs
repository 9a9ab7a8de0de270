using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;

namespace Tumblewick.Workshop;

/// <summary>The showcase boards of the chips with a behaviour, built by the board builder, at rest and under a row of hits.</summary>
internal static class ChipPreviews
{
    [Preview("Chips", "board")]
    private static IEnumerator Board() => Build("chips");

    [Preview("Chips", "clocks")]
    private static IEnumerator Clocks() => Build("clocks");

    [Preview("Chips", "pieces")]
    private static IEnumerator Pieces() => Build("pieces");

    /// <summary>The flood's water at its first row, and rising a row as a buoy breaks.</summary>
    [Preview("Chips", "flood")]
    private static IEnumerator Flood()
    {
        yield return Build("flood");
        yield return Wait.Seconds(0.8f);
        SessionInfo.current!.rule.matchDate++;
        var buoy = Slot.all.Values.First(cell => cell.chip is LifeBuoyChip);
        buoy.HitAndScore(new HitContext(buoy, HitReason.Matching, hasCarpet: false));
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>Every cell of the board is hit at once, so that each kind shows its break.</summary>
    [Preview("Chips", "hits")]
    private static IEnumerator Hits()
    {
        yield return Build("chips");
        SessionInfo.current!.rule.matchDate++;
        var cells = Slot.all.Values.Where(cell => cell.y is 6 or 3).ToList();
        var context = new HitContext(cells, HitReason.Matching, hasCarpet: false);
        cells.ForEach(cell => cell.HitAndScore(context));
        yield return Wait.Seconds(0.12f);
    }

    internal static IEnumerator Build(string showcase)
    {
        Templates.Define(ContentUtill.Folder + "ChipPreviewRule", t => t.Add(new StillRule
        {
            slotRenderer = Templates.Require<SlotRenderer>(ContentUtill.Folder + "SlotRendererMatchThree"),
        }));
        if (Templates.Find(ContentUtill.Folder + "BombBonus") is null)
        {
            Templates.Define(ContentUtill.Folder + "BombBonus", t => t.Add(new NoBonus()));
        }

        var core = new SceneObject("Core");
        core.Add(new Project());
        var field = core.Add(new FieldAssistant());
        core.Add(new SessionAssistant());
        var path = Path.Combine(Repository.Root, "assets", "stages", "showcase", showcase + ".stage");
        var design = StageParser.Parse(File.ReadAllText(path)).ToDesign();
        var rule = ContentUtill.Emit<StillRule>("ChipPreviewRule");
        var session = new SessionInfo { rule = rule, chipPhysic = IChipPhysic.Get(""), activeArea = design.activeArea, isPlaying = true };
        session.SetDesign(design);
        session.SetMask(Enumerable.Range(0, design.colorCount).ToDictionary(colour => (ItemColor)colour, colour => (ItemColor)colour));
        SessionInfo.current = session;

        // As a stage is baked: the open colours are settled, and the goals made; the rule stays the one that never moves.
        session.Bake(colorGeneration: true);
        session.rule.Owner.Destroy();
        session.rule = rule;
        var size = (Vector2)design.fieldSize * Project.main.slot_offset;
        var camera = new SceneObject("Camera") { Position = size / 2 };
        camera.Add(new Camera { Background = Color.Hex(0x3F7F86), Size = (size.X / 2 + 0.5f) * Screen.Reference.Y / Screen.Reference.X });
        yield return field.StartRoutine(field.CreateField());
        yield return Wait.Seconds(0.6f);
    }

    /// <summary>Stands in for the end-of-stage bonus, which a board at rest never reaches.</summary>
    private sealed class NoBonus : CompleteBonus
    {
        public override IEnumerator Logic()
        {
            yield break;
        }

        public override bool IsComplete() => true;
    }

    /// <summary>The swap rule, waiting for a move that never comes.</summary>
    private sealed class StillRule : MatchThreeSwapRule
    {
        public override bool DynamicMatch(Slot slot) => false;
    }
}
