/*
 * Builds the debug panel's board and tab, hands them to the component as Parts, and wires the
 * buttons last. The buttons are made without actions because the panel whose methods they call
 * does not exist until its parts do.
 */
namespace Tumblewick.Ui;

public sealed partial class DebugPanel
{
    public const string TemplatePath = "Prefabs/UI/DebugPanel";

    /// <summary>A dark board of lines and buttons over the middle of the window, and its tab at the left edge.</summary>
    [Template(TemplatePath)]
    private static void Build(SceneObject t)
    {
        t.Stretched();
        var group = t.Add(new CanvasGroup());
        // A child of the root and not of the board, so it can be shown while Lock hides the board.
        var tab = t.RoundButton("btnUnlock", Glyphs.Gear, null, Tone.Blue, 110).At(Anchor.Left, 70, 260).Owner;

        var board = t.Group("Board", 980, 1240).At(0, 40);
        board.Add(new Image { Solid = true, Color = Color.Hex(0x1B1530, 0.88f) });
        board.Add(new PointerCatcher());
        var controls = board.Row("Controls", 12).At(Anchor.Top, 0, -60);
        var lockButton = controls.BigButton("btnLock", "Lock", null, Tone.Green, width: 150, height: 76);
        var clear = controls.BigButton("btnClear", "Clear", null, Tone.Blue, width: 150, height: 76);
        var defaultLog = controls.BigButton("btnDefLog", "Log", null, Tone.Blue, width: 150, height: 76);
        var all = controls.BigButton("btnShowAll", "All", null, Tone.Blue, width: 150, height: 76);
        var none = controls.BigButton("btnHideAll", "None", null, Tone.Blue, width: 150, height: 76);
        var close = controls.BigButton("btnClose", "Close", null, Tone.Berry, width: 150, height: 76);
        var categoryRow = board.Row("Categories", 10).At(Anchor.Top, 0, -150);
        // The pivot is on the top edge, so added lines grow downwards from below the category row.
        var lines = board.Label("Lines", "", Theme.Small.Colored(Color.White).Sized(30).Aligned(TextAlign.Start), 920).Pivoted(new Vector2(0.5f, 1)).At(Anchor.Top, 0, -250);
        var delegates = board.Column("Delegates", 10).At(Anchor.Bottom, 0, 260);

        // The board goes in as controlPanel, so locking hides the lines too. The two layouts share
        // a type, so swapping them would still compile.
        var panel = t.Add(new DebugPanel { parts = new Parts(group, lines, board, categoryRow, delegates, tab) });
        lockButton.Clicked += panel.Lock;
        clear.Clicked += Clear;
        defaultLog.Clicked += panel.ToggleDefaultLog;
        all.Clicked += () => panel.ShowAll(true);
        none.Clicked += () => panel.ShowAll(false);
        // Close switches off the whole panel, tab included, whereas Lock leaves the tab to return
        // by.
        close.Clicked += panel.Close;
        tab.Get<KitButton>()!.Clicked += panel.Unlock;
    }
}
