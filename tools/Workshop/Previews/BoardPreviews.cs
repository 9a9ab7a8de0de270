/*
 * Lays out a fixed board and shows parts of the board's look on it. Each preview starts with Lay,
 * which makes the core objects if no project is alive, sets up a camera, places chips if asked and
 * builds the slot mesh; the preview then adds its own effect or overlay. Cells count from the
 * bottom left while the shape is written from the top, so row 0 is the last line of the text.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Tumblewick.Ui;
using Varnok.GameCore;

namespace Tumblewick.Workshop;

/// <summary>The board's mesh and overlays on a shape with notches, holes, an island and two cells that touch only at a corner.</summary>
internal static class BoardPreviews
{
    /// <summary>Rows from the top; a dot is no slot.</summary>
    private const string Shape = """
        . R G B . Y P O .
        R G B Y P O R G B
        G B . . Y P O R G
        B Y . . P O R G B
        Y P O R G B Y P O
        . . O R G B Y . .
        P O R G B Y P O R
        O R G . . . G B Y
        R G B . P . B . P
        G B Y . . . . P O
        """;

    /// <summary>
    /// Lay looks each mark of the shape up here when it places chips, so a new letter in Shape
    /// needs an entry, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<char, ItemColor> Fruit = new()
    {
        ['R'] = ItemColor.Red,
        ['G'] = ItemColor.Green,
        ['B'] = ItemColor.Blue,
        ['Y'] = ItemColor.Yellow,
        ['P'] = ItemColor.Purple,
        ['O'] = ItemColor.Gray,
    };

    [Preview("Board", "shape")]
    private static void Board() => Lay(withChips: true);

    [Preview("Board", "walls")]
    private static void Walls()
    {
        Lay(withChips: true);
        var walls = ContentUtill.Emit<SlotRenderer>("SlotRendererMatchThree").Owner.Child("Walls");
        Templates.Require<BorderRenderer>(ContentUtill.Folder + "BorderRenderer").Instantiate(walls.Parent)
            .Rebuild([new(4, 6), new(4, 7), new(7, 3)], [new(0, 5), new(1, 5), new(6, 2)]);
    }

    /// <summary>A match of three bursts, and a merge into a special chip beside it.</summary>
    [Preview("Board", "burst")]
    private static IEnumerator Burst()
    {
        Lay(withChips: true);
        var s = Project.main.slot_offset;
        foreach (var x in new[] { 3, 4, 5 })
        {
            // Half a cell is added before scaling to reach the middle of a cell, here of (3, 5),
            // (4, 5) and (5, 5). The effects are drawn over the laid chips, which stay in place.
            SimpleChipEffect.ShowEffectBomb(new Vector2(x + 0.5f, 5.5f) * s, ItemColor.Green);
        }

        SimpleChipEffect.ShowEffectMerge(new Vector2(1.5f, 3.5f) * s, ItemColor.Purple);
        yield return Wait.Seconds(0.1f);
    }

    /// <summary>Close up on the notch at the top left, to see how the rim's pieces meet.</summary>
    [Preview("Board", "close")]
    private static void Close()
    {
        Lay(withChips: false);
        // Lay has just made this camera, so the close-up has to come after it. The position is in
        // world units, not in cells.
        var camera = Camera.Main!;
        camera.Size = 1.2f;
        camera.Owner.Position = new Vector2(1.2f, 6.6f);
    }

    /// <summary>Ice over some chips, water under others and brickwork that walls cells up.</summary>
    [Preview("Board", "surfaces")]
    private static void Surfaces()
    {
        Lay(withChips: true);
        (string Name, int2[] Cells)[] surfaces =
        [
            ("IceRenderer", [new(0, 6), new(1, 6), new(0, 7), new(0, 8)]),
            ("WaterRenderer", [new(5, 3), new(6, 3), new(7, 3), new(8, 3), new(6, 4)]),
            ("UndeadBlockerRenderer", [new(6, 7), new(7, 7), new(7, 8)]),
        ];
        foreach (var (name, cells) in surfaces)
        {
            var surface = ContentUtill.Emit<SlotRenderer>(name);
            // Parented like the board's mesh in Lay, so that the same cell numbers fall on the
            // same places.
            surface.Owner.SetParent(Field.sceneFolder, keepWorld: false);
            surface.Rebuild([.. cells]);
        }
    }

    /// <summary>The band of a deep stage, its markers on its boundaries.</summary>
    [Preview("Board", "deep")]
    private static void Deep()
    {
        Lay(withChips: true);
        // This session carries only the active area, which starts at row 2 instead of row 0. It is
        // made current before the edges are emitted, and the start event is raised by hand at the
        // end, when they exist to hear it.
        SessionInfo.current = new SessionInfo { activeArea = new area(new int2(0, 2), new int2(9, 6)) };
        ContentUtill.Emit<DeepLevelEdges>("DeepLevelEdges");
        Project.onLevelStart.Invoke();
    }

    /// <summary>The board camera fits the shape into a field area laid out as on the stage screen, below its panels.</summary>
    [Preview("Board", "fitted")]
    private static void Fitted()
    {
        Lay(withChips: true);
        SessionInfo.current = new SessionInfo { activeArea = new area(int2.zero, new int2(9, 10)) };
        new SceneObject("UI").Add(new UIAssistant());
        var field = new SceneObject("Canvas").Add(new Canvas()).Owner.Child("FieldArea");
        field.EnsureRect().Size = new Vector2(1040, 1080);
        field.Rect!.AnchoredPosition = new Vector2(0, -170);
        field.Add(new FieldArea());
        // Added last, once the session's active area and the field area that the camera fits
        // together are both in place.
        Camera.Main!.Owner.Add(new GameCamera());
    }

    /// <summary>The hammer flies in from below the board and strikes a cell.</summary>
    [Preview("Board", "hammer")]
    private static void Hammer()
    {
        Lay(withChips: true);
        var s = Project.main.slot_offset;
        var hammer = ContentUtill.Emit<HammerEffect>("HammerEffect");
        // Starts three cells below the board's lower edge and aims at the middle of cell (4, 5).
        // The burst is hooked to onReach before Play, so that the strike can't come before its
        // handler.
        hammer.Owner.Position = new Vector2(1.5f, -3) * s;
        hammer.SetTarget(new Vector2(4.5f, 5.5f) * s);
        hammer.onReach += () => SimpleChipEffect.ShowEffectBomb(new Vector2(4.5f, 5.5f) * s, ItemColor.Green);
        hammer.Play();
    }

    [Preview("Board", "empty")]
    private static void Empty() => Lay(withChips: false);

    [Preview("Board", "danger")]
    private static IEnumerator Danger()
    {
        var cells = Lay(withChips: true);
        var danger = ContentUtill.Emit<SlotDanger>("SlotDanger");
        // Takes the cells that Lay returns, so the danger overlay covers the whole shape. It is
        // rebuilt before it is shown.
        danger.Rebuild(cells);
        danger.Show();
        yield return Wait.Seconds(0.2f);
    }

    [Preview("Board", "highlight")]
    private static IEnumerator Highlight()
    {
        Lay(withChips: true);
        var highlight = ContentUtill.Emit<SlotHighlight>("SlotHighlight");
        // Set before Show, so that it holds from the start of the highlight. The five cells form a
        // plus around (4, 5).
        highlight.autohide = false;
        yield return highlight.Show([new(3, 5), new(4, 5), new(5, 5), new(4, 4), new(4, 6)], isBooster: false);
    }

    private static FieldAssistant Field => FieldAssistant.main;

    /// <summary>
    /// Answers the cells of the shape, from the bottom row up and left to right within a row. The
    /// chips are only pictures coloured by their letter; no playable slots are made.
    /// </summary>
    private static List<int2> Lay(bool withChips)
    {
        // The core objects are made only when no project is alive; otherwise the existing field
        // assistant's folder is used.
        if (!Project.main.IsAlive())
        {
            var core = new SceneObject("Core");
            core.Add(new Project());
            core.Add(new FieldAssistant());
        }

        // The raw string drops its indentation, so each line splits into one mark per column. The
        // first row's length stands for the board's width, so the rows need equally many marks.
        var rows = Shape.Split('\n').Select(row => row.Split(' ')).ToArray();
        var s = Project.main.slot_offset;
        var size = new Vector2(rows[0].Length, rows.Length) * s;
        var camera = new SceneObject("Camera") { Position = size / 2 };
        // The view is fitted to the width alone: half the board plus a margin of 0.5, scaled by
        // the reference screen's height over its width. The number of rows only moves the centre,
        // so a much taller shape would run out of the picture.
        camera.Add(new Camera { Background = Color.Hex(0x3F7F86), Size = (size.X / 2 + 0.5f) * Screen.Reference.Y / Screen.Reference.X });

        var folder = Field.sceneFolder;
        var cells = new List<int2>();
        // Reversed so that y grows upwards: the top line of ten gets y = 9, and the lone P in the
        // second line from the bottom becomes cell (4, 1).
        foreach (var (y, row) in rows.Reverse().Index())
        {
            foreach (var (x, mark) in row.Index().Where(cell => cell.Item != "."))
            {
                cells.Add(new int2(x, y));
                if (withChips)
                {
                    // Some of the top row's chips are still coming in, and show only inside the board.
                    var entering = y == rows.Length - 1 && x % 2 == 0 ? 0.45f : 0;
                    // In this shape the raised chips are those at x = 2 and x = 6, whose centres
                    // move from 9.5 to 9.95 cells up; the other even columns of the top row have
                    // no slot.
                    var chip = folder.Child($"Chip_{x}x{y}");
                    chip.Position = (new Vector2(x, y + entering) + new Vector2(0.5f)) * s;
                    chip.Picture("Icon", "chips/fruit_red").Owner.Add(new SetSpriteColor
                    {
                        action = SetSpriteColor.Action.ChangeSprite,
                        sprites = TemplateParts.ColorVariants("chips/fruit_{color}"),
                    }).SetColor(Fruit[mark[0]]);
                }
            }
        }

        // Built from the same list that the chips followed, with or without chips, so mesh and
        // pictures agree on where the slots are.
        var board = ContentUtill.Emit<SlotRenderer>("SlotRendererMatchThree");
        board.Owner.SetParent(folder, keepWorld: false);
        board.Rebuild(cells);
        return cells;
    }
}
