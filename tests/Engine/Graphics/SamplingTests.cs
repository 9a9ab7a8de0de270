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

    /// <summary>A white sprite is drawn from its page's alpha in the colour of its tint: it must look as the tinted picture does.</summary>
    [Theory]
    [InlineData(BlendMode.Normal, false)]
    [InlineData(BlendMode.Additive, false)]
    [InlineData(BlendMode.Normal, true)]
    public void A_white_sprite_drawn_from_alpha_looks_as_its_tinted_picture(BlendMode blend, bool greyed)
    {
        using var glow = Glow(64);
        var page = new AtlasPage(() => glow);
        var source = SKRect.Create(64, 64);
        var asPicture = new Sprite("glow", page, source, new Vector2(64));
        var asAlpha = new Sprite("glow", page, source, new Vector2(64)) { IsWhite = true };

        // A tint filter's colour is rounded to 31 levels a channel, half of which is some 4 levels in 255; the paint's is not.
        Assert.InRange(Difference(Drawn(asPicture, blend, greyed), Drawn(asAlpha, blend, greyed)), 0, 5);
    }

    private static byte[] Drawn(Sprite sprite, BlendMode blend, bool greyed)
    {
        using var host = new HeadlessHost();
        host.World.Resize(100, 100);
        new SceneObject("Camera").Add(new Camera { Size = 2 });
        new SceneObject("Backdrop").Add(new SpriteRenderer { Sprite = sprite, Color = Color.Hex(0x305070), Size = new Vector2(800), SortingOrder = -1 });
        var glow = new SceneObject("Glow");
        glow.Add(new SpriteRenderer { Sprite = sprite, Color = Color.Hex(0xF0A040, 0.8f), Blend = blend, Size = new Vector2(500) });
        if (greyed)
        {
            glow.Add(new Greying());
        }

        using var picture = host.Picture();
        using var raster = picture.ToRasterImage();
        using var pixels = raster.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    private static int Difference(byte[] a, byte[] b) => a.Zip(b, (x, y) => Math.Abs(x - y)).Max();

    /// <summary>White, fading from the middle out.</summary>
    private static SKImage Glow(int side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var shader = SKShader.CreateRadialGradient(new SKPoint(side / 2f, side / 2f), side / 2f, [SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawRect(0, 0, side, side, paint);
        return surface.Snapshot();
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

    private sealed class Greying : Component, IDrawModifier
    {
        public void Modify(ref DrawState state) => state.Greyed = true;
    }
}
