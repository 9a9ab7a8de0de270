using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Varnok.GameCore;

namespace Tumblewick.Workshop;

/// <summary>The showcase stages of blocks and tiles, built by the board builder, whole and while a blast wears them down.</summary>
internal static class BlockPreviews
{
    [Preview("Blocks", "layered")]
    private static IEnumerator Layered() => Build("blocks");

    /// <summary>Every block and tile of the stage takes a blast: layers come off, and the last ones break. Frames show what flies.</summary>
    [Preview("Blocks", "blasted")]
    private static IEnumerator Blasted()
    {
        yield return Build("blocks");
        SessionInfo.current!.rule.matchDate++;
        var context = new HitContext(HitReason.BombExplosion, hasCarpet: false);
        foreach (var content in Slot.all.Values.SelectMany(cell => cell.Content()).Where(content => content is ILayered).ToList())
        {
            content.Hit(context);
        }

        yield return null;
    }

    [Preview("Blocks", "household")]
    private static IEnumerator Household() => Build("household");

    private static IEnumerator Build(string stage)
    {
        // Until the game has its end-of-stage bonus, a preview brings one that does nothing: the board is all it shows.
        if (Templates.Find(ContentUtill.Folder + "BombBonus") is null)
        {
            Templates.Define(ContentUtill.Folder + "BombBonus", t => t.Add(new QuietBonus()));
        }

        var core = new SceneObject("Core");
        core.Add(new Project());
        var field = core.Add(new FieldAssistant());
        core.Add(new SessionAssistant());

        var path = Path.Combine(Repository.Root, "assets", "stages", "showcase", stage + ".stage");
        var design = StageParser.Parse(File.ReadAllText(path)).ToDesign();
        var rule = (LevelRule)ContentUtill.Emit(design.type!);
        var session = new SessionInfo { rule = rule, chipPhysic = IChipPhysic.Get(design.chipPhysic), activeArea = design.activeArea, isPlaying = true };
        session.SetDesign(design);
        session.SetMask(Enumerable.Range(0, 6).Select(colour => (ItemColor)colour).ToDictionary(colour => colour));
        SessionInfo.current = session;

        var size = (Vector2)design.fieldSize * Project.main.slot_offset;
        var camera = new SceneObject("Camera") { Position = size / 2 };
        camera.Add(new Camera { Background = Color.Hex(0x3F7F86), Size = (size.X / 2 + 0.5f) * Screen.Reference.Y / Screen.Reference.X });
        yield return field.StartRoutine(field.CreateField());
        Project.onLevelCreate.Invoke();
        Project.onLevelStart.Invoke();
        yield return Wait.Seconds(0.6f);
    }

    private sealed class QuietBonus : CompleteBonus
    {
        public override IEnumerator Logic()
        {
            yield break;
        }

        public override bool IsComplete() => true;
    }
}
