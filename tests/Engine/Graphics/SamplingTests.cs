using SkiaSharp;

namespace Tumblewick.Tests;

public sealed class SamplingTests
{
    /// <summary>
    /// Stripes a texel wide, shrunk to a half (where a linear sample averages two texels) and to less (where only a mipmap
    /// does), show as an even grey: a picture drawn small neither flickers nor shows bands.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.3f)]
    [InlineData(0.2f)]
    public void Fine_stripes_shown_smaller_than_their_size_blend_into_an_even_grey(float scale)
    {
        using var host = new HeadlessHost();
        host.World.Resize(100, 100);

        // 25 pixels a unit, and a unit is 200 reference pixels.
        new SceneObject("Camera").Add(new Camera { Size = 2 });
        using var stripes = Stripes(120);
        var shown = 120 * scale * 8;
        new SceneObject("Stripes").Add(new SpriteRenderer { Sprite = Sprite.FromImage("stripes", stripes), Size = new Vector2(shown) });

        using var picture = SKBitmap.FromImage(host.Picture());
        var inner = (int)(120 * scale * 0.3f);
        var levels = new List<byte>();
        for (var x = 50 - inner; x < 50 + inner; x++)
        {
            levels.Add(picture.GetPixel(x, 50).Red);
        }

        Assert.InRange(levels.Min(), 100, 155);
        Assert.InRange(levels.Max(), 100, 155);
    }

    private static SKImage Stripes(int side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        using var white = new SKPaint { Color = SKColors.White };
        surface.Canvas.Clear(SKColors.Black);
        for (var x = 0; x < side; x += 2)
        {
            surface.Canvas.DrawRect(x, 0, 1, side, white);
        }

        return surface.Snapshot();
    }
}
