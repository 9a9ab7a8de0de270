using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Play;
using Varnok.GameCore;

namespace Tumblewick.Workshop;

/// <summary>A small stage played by the real swap rule, waiting for the player: <c>--do "drag X,Y X,Y" --frames 12</c> shows a move.</summary>
internal static class SwapPreviews
{
    /// <summary>Rows from the top. Dragging the green of the second row down makes a line of four reds.</summary>
    private const string Source = """
        moves 20
        colours 4
        goal colour R=30
        board
          G B G B Y
          R R G R B
          B G R Y G
          Y B Y G R
          G Y B R B
        """;

    [Preview("Board", "swap")]
    private static IEnumerator Swap()
    {
        var core = new SceneObject("Core");
        core.Add(new Project());
        core.Add(new FieldAssistant());
        core.Add(new SessionAssistant());
        core.Add(new ControlAssistant());
        var design = StageParser.Parse(Source).ToDesign();
        var session = new SessionInfo(design);
        SessionInfo.current = session;
        var size = (Vector2)design.fieldSize * Project.main.slot_offset;
        var camera = new SceneObject("Camera") { Position = size / 2 };
        camera.Add(new Camera { Background = Color.Hex(0x3F7F86), Size = (size.X / 2 + 0.5f) * Screen.Reference.Y / Screen.Reference.X });
        session.rule.Run();
        yield return Wait.Until(() => session.rule.GetMode() == PlayingMode.Wait);
    }
}
