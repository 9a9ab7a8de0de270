/*
 * Builds a playable stage from a text board and sets its special chips off. Stage creates the core
 * objects, session, camera and rule, runs the rule and waits until it is ready for a move;
 * HitAfterStage then blasts one cell, and SwapAfterStage makes a player's swap. Both reach the
 * board through state that Stage sets up, so it has to finish first. Neither waits for the
 * outcome, so the preview's routine ends while the effects may still be running.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Varnok.GameCore;

namespace Tumblewick.Workshop;

/// <summary>The special chips on a board played by the game's own swap rule: at rest, going off, and mixed in pairs.</summary>
internal static partial class BombPreviews
{
    /// <summary>
    /// The board is written from the top, but the previews count rows from the bottom: h in the
    /// second of nine lines is (1, 7). Moving a keyed chip means changing the coordinates that
    /// point at it.
    /// </summary>
    private const string Source = """
        moves 20
        colours 5
        stars 10 20 30
        key h = HorizontalBomb color=R
        key v = VerticalBomb color=G
        key + = CrossBomb color=B
        key x = CrossBombX color=Y
        key a = SimpleBomb color=P
        key r = LightningBomb color=R
        key c = Cake
        board
          B Y P R G B Y P R
          G h P Y B v R Y G
          R Y G B P G B P B
          P B x R G R + G Y
          Y R P c r B R B P
          G Y B G Y a G R G
          R G Y P R Y P Y B
          B Y P R G B Y P R
          G R G B P G B R G
        """;

    [Preview("Bombs")]
    private static IEnumerator AtRest() => Stage();

    [Preview("Bombs", "line")]
    private static IEnumerator Line() => HitAfterStage(1, 7);

    [Preview("Bombs", "cross")]
    private static IEnumerator Cross() => HitAfterStage(6, 5);

    [Preview("Bombs", "area")]
    private static IEnumerator Area() => HitAfterStage(5, 3);

    [Preview("Bombs", "rocket")]
    private static IEnumerator Rocket() => HitAfterStage(4, 4);

    /// <summary>
    /// Swaps the cake at (3, 4) with the plain red chip above it.
    /// </summary>
    [Preview("Bombs", "cake")]
    private static IEnumerator Cake() => SwapAfterStage((3, 4), (3, 5));

    /// <summary>
    /// The same cake, now swapped with the lightning bomb on its right.
    /// </summary>
    [Preview("Bombs", "mix")]
    private static IEnumerator Mix() => SwapAfterStage((3, 4), (4, 4));

    [Preview("Bombs", "gauge")]
    private static IEnumerator Gauge()
    {
        yield return Stage();
        // The mode is changed only after Stage, which returns once the rule is in Wait.
        SessionInfo.current!.rule.SetMode(PlayingMode.GaugeBoom);
    }

    private static IEnumerator HitAfterStage(int x, int y, string source = Source)
    {
        yield return Stage(source);
        // Raised before the hit, so that whatever the blast sets off sees the new value.
        SessionInfo.current!.rule.matchDate++;
        var cell = Slot.all[new int2(x, y)];
        cell.Hit(new HitContext(cell, HitReason.BombExplosion, hasCarpet: false));
    }

    private static IEnumerator SwapAfterStage((int X, int Y) from, (int X, int Y) to)
    {
        yield return Stage();
        var rule = (MatchThreeSwapRule)SessionInfo.current!.rule;
        // Goes through the player's own swap routine, so the rule decides what the pair does. It
        // is started on the rule and not awaited, which lets pictures be taken while the swap
        // plays.
        rule.StartRoutine(rule.SwapByPlayerRoutine(Slot.all[new int2(from.X, from.Y)], Slot.all[new int2(to.X, to.Y)]));
    }

    private static IEnumerator Stage(string source = Source)
    {
        var core = new SceneObject("Core");
        core.Add(new Project());
        core.Add(new FieldAssistant());
        core.Add(new SessionAssistant());
        var design = StageParser.Parse(source).ToDesign();
        // Generators are taken out of each slot before the session is given the design, so the
        // stage is set up without them.
        design.slots.ForEach(slot => slot.content.RemoveAll(content => content.name == ContentKinds.Generator));
        var rule = (MatchThreeSwapRule)ContentUtill.Emit(design.type!);
        var session = new SessionInfo { rule = rule, chipPhysic = IChipPhysic.Get("Straight"), activeArea = design.activeArea };
        session.SetDesign(design);
        // Maps colours 0 to 4 each to itself, so chips keep the colours that the text gives them;
        // five matches the "colours 5" of both stage texts.
        session.SetMask(Enumerable.Range(0, 5).ToDictionary(colour => (ItemColor)colour, colour => (ItemColor)colour));
        SessionInfo.current = session;
        // Added before the rule runs, so the goal is there from the first frame.
        session.goals.Add(new SceneObject("Goal").Add(new OpenGoal()));
        var size = (Vector2)design.fieldSize * Project.main.slot_offset;
        var camera = new SceneObject("Camera") { Position = size / 2 };
        camera.Add(new Camera { Background = Color.Hex(0x3F7F86), Size = (size.X / 2 + 0.5f) * Screen.Reference.Y / Screen.Reference.X });
        rule.Run();
        // Gives a frame back on each pass until the rule reaches Wait, so that callers act on a
        // board that is ready for a move.
        while (rule.GetMode() != PlayingMode.Wait)
        {
            yield return null;
        }
    }

    /// <summary>A goal that is never reached, so that the board stays in play.</summary>
    private sealed class OpenGoal : ILevelGoal
    {
        public override bool IsComplete() => false;
    }
}
