namespace Tumblewick.Ui;

/// <summary>
/// What lies behind the board: the papered wall of the stage's room under its lamp, and a shelf of jam jars in the fruit of the house
/// with a few things of the room among them.
/// </summary>
public static class StageBackdrop
{
    private const float ShelfTop = -505;
    private const float PlankHeight = 60;
    private const float JarSide = 118;
    private const float JarScale = JarSide / 140;

    /// <summary>The things of the room stand a little smaller than on the map, so that they stay behind the jars.</summary>
    private const float ThingScale = 0.85f;

    private static readonly string[] Jams = ["red", "green", "blue", "yellow", "purple", "gray", "red", "green"];

    /// <summary>The places on the shelf that the room's things take, in the order in which it lists them.</summary>
    private static readonly int[] ThingPlaces = [1, 4, 6];

    public static void AddTo(SceneObject canvas, MapRoom room)
    {
        var backdrop = canvas.Child("Backdrop").Stretched();
        backdrop.Wallpaper(wall: room.Paper, lamp: room.Lamp);

        // The wash that a drawn chain gives the room; clear on the stages of the other rules.
        backdrop.Veil("ChainWash", Color.Clear).Owner.Add(new ColoredBackground { emptyColor = Color.Clear, delay = 0.25f });
        var shelf = backdrop.Group("Shelf").FillingWindow();
        // The jars' feet stand on the plank's upper face, which lies 24 above its middle, so that their jam shows above it.
        var places = shelf.Row("Jars", 12).At(Anchor.Top, 0, ShelfTop + 24 + (JarSide / 2) - 9);
        foreach (var (index, jam) in Jams.Index())
        {
            var place = places.Group($"Jar{index}", JarSide, JarSide);
            var thing = Array.IndexOf(ThingPlaces, index);
            if (thing >= 0 && thing < room.Shelf.Length)
            {
                Thing(place, room.Shelf[thing]);
            }
            else
            {
                Jar(place, jam, index);
            }
        }

        // The plank runs the window's width: in a wide window a shelf that stopped short on the wall would look cut off.
        var plank = shelf.Picture("Plank", "backdrop/shelf", 0, PlankHeight).Docked(Anchor.Top, PlankHeight);
        plank.Rect.AnchoredPosition = new Vector2(0, ShelfTop + (PlankHeight / 2));
    }

    private static void Jar(SceneObject jar, string jam, int index)
    {
        jar.Picture("Back", "chips/jar_back").Stretched();
        // The jam is drawn at its own size, a little below the jar's middle, as on the board's jars.
        var fill = jar.Picture("Jam", $"chips/jar_fill_{jam}", 86 * JarScale, 84 * JarScale).At(0, -14 * JarScale);
        (fill.Fill, fill.FillAmount) = (FillMethod.Vertical, 0.55f + (0.08f * (index % 4)));
        jar.Picture("Front", "chips/jar_front").Stretched();
    }

    /// <summary>Stands on the plank: its foot on the foot of the place, as the jars' are.</summary>
    private static void Thing(SceneObject place, string sprite)
    {
        var size = Sprite.Named(sprite).Size * ThingScale;
        place.Picture("Thing", sprite, size.X, size.Y).At(Anchor.Bottom, 0, (size.Y / 2) + 6);
    }
}
