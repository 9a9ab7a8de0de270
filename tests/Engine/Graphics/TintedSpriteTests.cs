using SkiaSharp;

namespace Tumblewick.Tests;

public sealed class TintedSpriteTests
{
    private const int Side = 40;

    /// <summary>A page with a white square in its upper left quarter, on nothing; shown two world units wide.</summary>
    private static readonly Sprite Square =
        new("test/square", new AtlasPage(WhiteSquare), SKRect.Create(0, 0, Side, Side), new Vector2(2 * Sprite.PixelsPerUnit));

    [Fact]
    public void Tinted_sprites_gathered_into_one_draw_keep_their_colour_place_turn_and_order()
    {
        using var host = new HeadlessHost(new WorldSetup { Width = 90, Height = 160 });
        var red = Put("Red", new Vector2(-1, 2), 0, Color.Hex(0xFF0000));
        Put("White", new Vector2(-0.5f, 2), 0, Color.White);
        Put("Blue", new Vector2(0, 2), 0, Color.Hex(0x0000FF).WithAlpha(0.5f));
        Put("Turned", new Vector2(0, -2), 30, Color.Hex(0x00FF00));
        Put("Mirrored", new Vector2(1.5f, 0.2f), 0, Color.Hex(0xFFFF00)).Owner.LocalScale = new Vector2(-1, 1);

        var pixels = Pixels(host);
        Assert.Equal(new SKColor(255, 0, 0), pixels.At(Device(-1.75f, 2)));

        // The white one lies over the red one, and the half-clear blue over the white one and beside it.
        Assert.Equal(SKColors.White, pixels.At(Device(-1.25f, 2)));
        Assert.Equal(new SKColor(127, 127, 255), pixels.At(Device(-0.25f, 2)), Near);
        Assert.Equal(new SKColor(0, 0, 127), pixels.At(Device(0.75f, 2)), Near);

        // Turned by 30° against the clock, the square's upper right corner has come round to above its middle, and its old
        // place is clear.
        var turned = Device(0, -2);
        var halfSide = 1 / Camera.UnitsPerScreenPixel;
        Assert.Equal(new SKColor(0, 255, 0), pixels.At(turned + new Vector2(0.3f * halfSide, -1.25f * halfSide)));
        Assert.Equal(SKColors.Black, pixels.At(turned + new Vector2(0.9f * halfSide, -0.9f * halfSide)));
        Assert.Equal(new SKColor(255, 255, 0), pixels.At(Device(1.5f, 0.2f)));

        red.Color = Color.Hex(0x00FFFF);
        Assert.Equal(new SKColor(0, 255, 255), Pixels(host).At(Device(-1.75f, 2)));
    }

    private static readonly IEqualityComparer<SKColor> Near = EqualityComparer<SKColor>.Create(
        (a, b) => Math.Abs(a.Red - b.Red) <= 2 && Math.Abs(a.Green - b.Green) <= 2 && Math.Abs(a.Blue - b.Blue) <= 2,
        color => 0);

    private static SpriteRenderer Put(string name, Vector2 at, float turn, Color color)
    {
        var sprite = new SceneObject(name) { LocalPosition = at, LocalRotation = turn };
        return sprite.Add(new SpriteRenderer { Sprite = Square, Color = color });
    }

    /// <summary>Where a point of the world lies in the picture, in its pixels.</summary>
    private static Vector2 Device(float x, float y) => Camera.WorldToScreen(new Vector2(x, y)) * new Vector2(1, -1) + new Vector2(0, Screen.Size.Y);

    private static SKImage WhiteSquare()
    {
        using var surface = SKSurface.Create(new SKImageInfo(2 * Side, 2 * Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { Color = SKColors.White };
        surface.Canvas.DrawRect(0, 0, Side, Side, paint);
        return surface.Snapshot();
    }

    private static SKBitmap Pixels(HeadlessHost host)
    {
        host.Step();
        using var picture = host.Picture();
        using var raster = picture.ToRasterImage();
        return SKBitmap.FromImage(raster);
    }
}

file static class BitmapExtensions
{
    public static SKColor At(this SKBitmap bitmap, Vector2 point) => bitmap.GetPixel((int)point.X, (int)point.Y);
}
