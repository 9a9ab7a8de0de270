namespace Tumblewick.Ui;

/// <summary>What lies behind the board: the papered wall of the room, and a shelf of jam jars in the fruit of the house.</summary>
public static class StageBackdrop
{
    private const float ShelfTop = -505;
    private const float PlankHeight = 60;
    private const float JarSide = 118;
    private const float JarScale = JarSide / 140;
    private static readonly string[] Jams = ["red", "green", "blue", "yellow", "purple", "gray", "red", "green"];

    public static void AddTo(SceneObject canvas)
    {
        var room = canvas.Child("Backdrop").Stretched();
        room.Wallpaper(wall: 0x2A6F73, lamp: 0x8FE3D0);

        // The wash that a drawn chain gives the room; clear on the stages of the other rules.
        room.Veil("ChainWash", Color.Clear).Owner.Add(new ColoredBackground { emptyColor = Color.Clear, delay = 0.25f });
        var shelf = room.Group("Shelf").FillingWindow();
        var jars = shelf.Row("Jars", 12).At(Anchor.Top, 0, ShelfTop + (JarSide / 2) - 16);
        foreach (var (index, jam) in Jams.Index())
        {
            var jar = jars.Group($"Jar{index}", JarSide, JarSide);
            jar.Picture("Back", "chips/jar_back").Stretched();
            // The jam is drawn at its own size, a little below the jar's middle, as on the board's jars.
            var fill = jar.Picture("Jam", $"chips/jar_fill_{jam}", 86 * JarScale, 84 * JarScale).At(0, -14 * JarScale);
            (fill.Fill, fill.FillAmount) = (FillMethod.Vertical, 0.55f + (0.08f * (index % 4)));
            jar.Picture("Front", "chips/jar_front").Stretched();
        }

        // The plank runs the window's width: in a wide window a shelf that stopped short on the wall would look cut off.
        var plank = shelf.Picture("Plank", "backdrop/shelf", 0, PlankHeight).Docked(Anchor.Top, PlankHeight);
        plank.Rect.AnchoredPosition = new Vector2(0, ShelfTop + (PlankHeight / 2));
    }
}
