/*
 * Checks how a `ClipRegion` cuts what is drawn, by rendering a small scene and reading single
 * pixels. Each test makes a headless host first, since the scene objects join its world without
 * being handed it, then hangs the region and coloured shapes under one folder. Points are given in
 * world units and turned into pixels by `InWindow`. With a window of 100 pixels and a camera of
 * size 2, the view runs from -2 to 2 both ways, and black means that nothing was drawn.
 */
using SkiaSharp;

namespace Tumblewick.Tests.Engine;

public sealed class ClipShapeTests
{
    [Fact]
    public void A_shaped_clip_cuts_only_its_own_layer_to_the_union_of_its_boxes()
    {
        using var host = new HeadlessHost();
        host.World.Resize(100, 100);
        new SceneObject("Camera").Add(new Camera { Size = 2 });
        var folder = new SceneObject("Folder");
        folder.Add(new ClipRegion { Layer = 10, Shape = [new Box(0, 0, 1, 1), new Box(1, 0, 2, 1)] });
        // Fills the whole view, so wherever a probe finds no red, the clip has removed it.
        Square(folder, layer: 10, Color.Hex(0xFF0000), new Box(-2, -2, 2, 2));
        // Lies outside both boxes and on another layer. It shows only if the red above it is cut
        // away and it is not cut itself.
        Square(folder, layer: 0, Color.Hex(0x00FF00), new Box(-2, 1.2f, -1, 2));

        using var picture = SKBitmap.FromImage(host.Picture());
        // `is var pixel` matches whatever comes back and merely names it inside the expression, so
        // the `default` branch is not reached.
        SKColor At(float x, float y) => host.InWindow(new Vector2(x, y)) is var pixel ? picture.GetPixel((int)pixel.X, (int)pixel.Y) : default;

        // One point in each box, then one to the left of the union and one above it.
        Assert.Equal([SKColors.Red, SKColors.Red, SKColors.Black, SKColors.Black], [At(0.5f, 0.5f), At(1.5f, 0.5f), At(-0.5f, 0.5f), At(0.5f, 1.5f)]);
        Assert.Equal(SKColors.Lime, At(-1.5f, 1.5f));
    }

    [Fact]
    public void A_shaped_clip_follows_its_object_as_it_moves_and_turns()
    {
        using var host = new HeadlessHost();
        host.World.Resize(100, 100);
        new SceneObject("Camera").Add(new Camera { Size = 2 });
        var folder = new SceneObject("Folder");
        folder.Add(new ClipRegion { Layer = 10, Shape = [new Box(0, 0, 1, 1)] });
        Square(folder, layer: 10, Color.Hex(0xFF0000), new Box(-2, -2, 2, 2));
        // Takes the picture as an argument because the same points are read before and after the
        // move.
        SKColor At(SKBitmap picture, float x, float y) => host.InWindow(new Vector2(x, y)) is var pixel ? picture.GetPixel((int)pixel.X, (int)pixel.Y) : default;

        using (var before = SKBitmap.FromImage(host.Picture()))
        {
            Assert.Equal([SKColors.Red, SKColors.Black], [At(before, 0.5f, 0.5f), At(before, -0.5f, -0.5f)]);
        }

        folder.Position = new Vector2(-1, 0);
        // The red square is a child and turns as well, coming to cover x from -3 to 1. It still
        // lies under all three later probes, so black there is the work of the clip. The probe at
        // (0.5, 0.5) would be red had the clip stayed put, and the one at (-0.5, 0.5) had it moved
        // without turning.
        folder.LocalRotation = 90;
        using var after = SKBitmap.FromImage(host.Picture());

        // Turned a quarter about its new origin, the box from (0, 0) to (1, 1) lies from (-2, 0) to (-1, 1).
        Assert.Equal([SKColors.Red, SKColors.Black, SKColors.Black], [At(after, -1.5f, 0.5f), At(after, 0.5f, 0.5f), At(after, -0.5f, 0.5f)]);
    }

    [Fact]
    public void Sprites_are_cut_as_the_outline_cuts_them_wherever_they_lie_against_it()
    {
        using var host = new HeadlessHost();
        host.World.Resize(100, 100);
        new SceneObject("Camera").Add(new Camera { Size = 2 });
        var folder = new SceneObject("Folder");

        // An L of three unit boxes, with the notch from (1, 1) to (2, 2).
        folder.Add(new ClipRegion { Layer = 10, Shape = [new Box(0, 0, 1, 1), new Box(1, 0, 2, 1), new Box(0, 1, 1, 2)] });
        using var red = Solid(SKColors.Red);
        using var lime = Solid(SKColors.Lime);
        using var blue = Solid(SKColors.Blue);
        using var yellow = Solid(SKColors.Yellow);
        // Spans (0, 0) to (1, 1), exactly the first box.
        UnitSprite(folder, red, new Vector2(0.5f, 0.5f));
        // Spans x from -0.5 to 0.5, so the shape's left edge at 0 halves it.
        UnitSprite(folder, lime, new Vector2(0, 1.5f));
        // Spans 0.75 to 1.75 both ways, so it reaches into all three boxes and the notch. It
        // overlaps the red sprite near (1, 1), where no probe is placed.
        UnitSprite(folder, blue, new Vector2(1.25f, 1.25f));
        UnitSprite(folder, yellow, new Vector2(-1.5f, -1.5f));

        (float X, float Y, SKColor Color)[] inPlace =
        [
            (0.5f, 0.5f, SKColors.Red), // wholly inside
            (0.25f, 1.5f, SKColors.Lime), (-0.25f, 1.5f, SKColors.Black), // across the outer rim
            (1.5f, 0.9f, SKColors.Blue), (0.9f, 1.5f, SKColors.Blue), (1.5f, 1.5f, SKColors.Black), // across the notch
            (-1.5f, -1.5f, SKColors.Black), // wholly outside
        ];
        Assert.Equal(inPlace.Select(probe => probe.Color), Probe(host, inPlace));

        // Moved, the shape is worked out anew: the notch and the inside go with it.
        folder.Position = new Vector2(-1, 0);
        (float X, float Y, SKColor Color)[] moved = [(-0.5f, 0.5f, SKColors.Red), (0.5f, 1.5f, SKColors.Black), (0.5f, 0.9f, SKColors.Blue)];
        // The point (0.5, 1.5) was inside the upper box before the move and is now in the notch.
        // The blue sprite covers it, so a shape left behind would show blue here.
        Assert.Equal(moved.Select(probe => probe.Color), Probe(host, moved));
    }

    [Fact]
    public void An_area_bounds_the_shape_and_cuts_the_layers_under_it_but_not_those_over_it()
    {
        using var host = new HeadlessHost();
        host.World.Resize(100, 100);
        new SceneObject("Camera").Add(new Camera { Size = 2 });
        var folder = new SceneObject("Folder");
        // The shape alone would reach from -2 to 2 in height; the area leaves -1 to 1. The area is
        // wide enough to cut nothing from the sides of the view.
        folder.Add(new ClipRegion { Layer = 10, Shape = [new Box(0, -2, 2, 2)], Area = new Box(-10, -1, 10, 1) });
        Square(folder, layer: 10, Color.Hex(0xFF0000), new Box(-2, -2, 2, 2));
        Square(folder, layer: 0, Color.Hex(0x00FF00), new Box(-2, -2, -1, 2));
        Square(folder, layer: 20, Color.Hex(0x0000FF), new Box(-1, -2, 0, 2));

        using var picture = SKBitmap.FromImage(host.Picture());
        SKColor At(float x, float y) => host.InWindow(new Vector2(x, y)) is var pixel ? picture.GetPixel((int)pixel.X, (int)pixel.Y) : default;

        Assert.Equal([SKColors.Red, SKColors.Black, SKColors.Black], [At(0.5f, 0.5f), At(0.5f, 1.5f), At(0.5f, -1.5f)]);
        // Both points lie outside the shape, yet the first is seen: the lower layer is cut by the
        // area alone.
        Assert.Equal([SKColors.Lime, SKColors.Black], [At(-1.5f, 0.5f), At(-1.5f, 1.5f)]);
        // The second point is outside both the shape and the area, so neither touches the layer
        // above.
        Assert.Equal([SKColors.Blue, SKColors.Blue], [At(-0.5f, 0.5f), At(-0.5f, 1.5f)]);
    }

    /// <summary>
    /// Draws the scene anew on each call, so it sees moves made since the last one. The expected
    /// colours in the probes are ignored here and compared by the caller.
    /// </summary>
    private static IEnumerable<SKColor> Probe(HeadlessHost host, (float X, float Y, SKColor Color)[] probes)
    {
        using var picture = SKBitmap.FromImage(host.Picture());
        // The spread reads every pixel at once. A lazy query would run only after the bitmap had
        // been disposed.
        return [.. probes.Select(probe => host.InWindow(new Vector2(probe.X, probe.Y)) is var pixel ? picture.GetPixel((int)pixel.X, (int)pixel.Y) : default)];
    }

    /// <summary>
    /// The snapshot outlives its surface, and the caller has to dispose of it.
    /// </summary>
    private static SKImage Solid(SKColor color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(16, 16));
        surface.Canvas.Clear(color);
        return surface.Snapshot();
    }

    /// <summary>A sprite one unit square, on the clipped layer, around a point.</summary>
    private static void UnitSprite(SceneObject parent, SKImage image, Vector2 centre)
    {
        var sprite = parent.Child("Sprite");
        sprite.Position = centre;
        // A size of `PixelsPerUnit` comes to one world unit, whatever the image's own 16 pixels.
        sprite.Add(new SpriteRenderer { Sprite = Sprite.FromImage("solid", image), Size = new Vector2(Sprite.PixelsPerUnit), SortingLayer = 10 });
    }

    /// <summary>
    /// The box is in the parent's space, so the square moves and turns with the folder.
    /// </summary>
    private static void Square(SceneObject parent, int layer, Color color, Box box)
    {
        var mesh = new Mesh();
        // The corners run lower left, lower right, upper left, upper right; the two triangles
        // share the diagonal between the second and third.
        mesh.Set([box.Min, new(box.Max.X, box.Min.Y), new(box.Min.X, box.Max.Y), box.Max], [0, 1, 2, 2, 1, 3], [default, default, default, default]);
        var renderer = parent.Child("Square").Add(new MeshRenderer { Mesh = mesh, SortingLayer = layer });
        renderer.Material.Color = color;
    }
}
