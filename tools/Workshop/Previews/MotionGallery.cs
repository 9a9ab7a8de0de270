/*
 * Lays out labelled samples of motion in a grid in world space and keeps restarting them, so that
 * one-shot effects can be watched again and again. Clips and Particles gather their items from the
 * motion libraries by reflection, while Parts pairs names with hand-written builder methods. All
 * three hand their list to Page, which makes a camera, a caption and a templated cell per item,
 * then starts Restart on the camera for that cell. The methods return once the page is built, and
 * the routines carry on from there.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Ui;

namespace Tumblewick.Workshop;

/// <summary>Pages on which the stock clips, the stock particles, and rigs, trails, lines and materials can be watched.</summary>
internal static class MotionGallery
{
    private const int Columns = 4;
    private const float Pitch = 1.3f;
    private const float Replay = 1.5f;

    /// <summary>
    /// The flame is named under the body, so that it moves with the rocket as the body bobs. The
    /// sprite name isn't an interpolated string, so {skin} reaches the rig as it stands.
    /// </summary>
    private static readonly RigModel Rocket = RigModel.Empty
        .Part("body", "bombs/rocket_{skin}")
        .Part(new RigPart("body/flame", "effects/flame") { At = new Vector2(0, -46), Order = -1 })
        .Animation("fly", Clip.Loop(0.6f).On("body").With(Motion.Bob).On("body/flame").ScaleY(1, 1.4f, 0.9f, 1.3f, 1));

    [Preview("Motion", "clips")]
    private static void Clips() => Page(StockOf<Clip>(typeof(Motion)), (cell, clip) =>
        cell.Picture("Icon", "chips/fruit_red").Playing(clip));

    [Preview("Motion", "bursts")]
    private static void Particles() => Page([.. StockOf<Emitter>(typeof(Bursts)), ("Broken", Bursts.Broken("wood"))], (cell, emitter) =>
        cell.Particles("Burst", emitter).FollowsColor());

    /// <summary>
    /// The items are themselves the builders here, so the last argument only calls the one it is
    /// given. The type argument is written out because bare lambdas in tuples give the compiler
    /// nothing to infer it from.
    /// </summary>
    [Preview("Motion", "parts")]
    private static void Parts() => Page<Action<SceneObject>>(
    [
        ("Rig", cell => cell.Puppet("Rig", Rocket, "fly").FollowsColor()),
        ("Trail", Comet),
        ("Match", cell => cell.Particles("Burst", Bursts.Glow, Bursts.Ring, Bursts.Drops, Bursts.Sparks).FollowsColor()),
        ("Fill", cell => Painted(cell).SetFloat(Material.Progress, 0.5f)),
        ("Hue", cell => Painted(cell).SetFloat(Material.Hue, 120)),
        ("Grey", cell => Painted(cell).SetFloat(Material.Saturation, 0)),
        ("Mask", cell => Masked(cell.Picture("Icon", "board/water_tile"))),
        ("Thread", cell => Zigzag(cell, Line.ConnectionType.Thread)),
        ("Chain", cell => Zigzag(cell, Line.ConnectionType.Chain)),
        ("Frame", FramedCells),
    ], (cell, build) => build(cell));

    /// <summary>
    /// Reads all public properties of the library with no instance and casts each value, so those
    /// properties must be static and of type T; another kind would throw here.
    /// </summary>
    private static (string Name, T Item)[] StockOf<T>(Type library) =>
        [.. library.GetProperties().Select(property => (property.Name, (T)property.GetValue(null)!))];

    private static void Page<T>(IEnumerable<(string Name, T Item)> items, Action<SceneObject, T> build)
    {
        var camera = new SceneObject("Camera").Add(new Camera { Background = Color.Hex(0x2E2950) });
        foreach (var (index, (name, item)) in items.Index())
        {
            // The division is between integers and gives the row. Item 5 is in column 1 of row 1,
            // so it lands at (-0.5, 1.7) * 1.3 = (-0.65, 2.21).
            var place = new SceneObject(name) { Position = new Vector2(index % Columns - 1.5f, 3 - index / Columns * 1.3f) * Pitch };
            // Outside a canvas a position is in world units, while a text's size stays in reference pixels.
            var caption = place.Child("Name");
            caption.LocalPosition = new Vector2(0, -0.7f);
            caption.Add(new Text { Value = name, Style = new TextStyle { Size = 36 } }).Sized(Pitch * 130, 50);
            // The cell hangs beside the caption under the place, so switching or turning the cell
            // leaves its name alone.
            var cell = Templates.Define($"Workshop/{name}", t => build(t, item)).Instantiate(place);
            cell.GetAllInChildren<SetSpriteColor>().ForEach(view => view.SetColor((ItemColor)(index % 6)));
            // The routine runs on the camera and not on the cell that it switches off.
            camera.StartRoutine(Restart(cell));
        }
    }

    private static IEnumerator Restart(SceneObject cell)
    {
        while (true)
        {
            yield return Wait.Seconds(Replay);
            // Off and on again without a yield between them, so the effect starts over with no
            // empty frame.
            cell.SetActive(false);
            cell.SetActive(true);
        }
    }

    private static Material Painted(SceneObject cell) => cell.Picture("Icon", "chips/fruit_red").Material;

    private static void Masked(SpriteRenderer picture)
    {
        picture.Size = new Vector2(160);
        picture.Material.SetTexture(Material.CutTex, Sprite.Named("chips/fruit_green"));
        picture.Material.Scroll = new Vector2(0.5f, 0);
    }

    private static void Comet(SceneObject cell)
    {
        // Turning the cell carries the head round a circle of radius 85. A trail of 0.4 s on a 0.7
        // s turn covers about four sevenths of it.
        cell.Add(new TweenRotation { to = 360, duration = 0.7f, style = UITweener.Style.Loop });
        var head = cell.Particles("Head", Bursts.Wake).At(85, 0).Owner;
        head.Add(new Trail { Lifetime = 0.4f }).TintedByColor();
    }

    private static void Zigzag(SceneObject cell, Line.ConnectionType type)
    {
        cell.Add(new MeshRenderer()).Material.Color = Color.Hex(0xFFD200);
        cell.Add(new Line { type = type, smooth = 8, Thickness = 0.1f, points = [new(-0.5f, -0.3f), new(-0.2f, 0.3f), new(0.2f, -0.3f), new(0.5f, 0.3f)] });
    }

    private static void FramedCells(SceneObject cell)
    {
        var (cells, rim) = (new Box(-1.5f, -1, 1.5f, 1), new Box(-1.5f, 1, 1.5f, 1.4f));
        var mesh = new Mesh();
        // Each box gives four corners in the same order, so the lists of points and coordinates
        // must all hold eight entries, cells first. Its two triangles share the diagonal between
        // corners 1 and 2, or 5 and 6 for the rim.
        mesh.Set(
            Corners(cells).Concat(Corners(rim)).Select(corner => corner * 0.35f),
            [0, 1, 2, 3, 2, 1, 4, 5, 6, 7, 6, 5],
            [.. Corners(new Box(0, 0, 3, 2)), .. Corners(default)],
            [.. Corners(new Box(-1, 0, -1, 0)), .. Corners(Sprite.Named("board/frame_top").AtlasRect)]);
        cell.Add(new MeshRenderer { Mesh = mesh, Material = new Material("board/ice_tile", "board/frame_top") { TileSpan = 2 } });

        static Vector2[] Corners(Box box) => [box.Min, box.At(Vector2.UnitX), box.At(Vector2.UnitY), box.Max];
    }
}
