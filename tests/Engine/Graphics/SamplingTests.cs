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

    /// <summary>
    /// A large round sprite is drawn as the triangles of its ring alone: it must look as its whole box does, tinted, white or in
    /// colour, blended either way; a ring that it does not have shows that the triangles are what was drawn.
    /// </summary>
    [Theory]
    [InlineData(BlendMode.Normal, false)]
    [InlineData(BlendMode.Additive, false)]
    [InlineData(BlendMode.Additive, true)]
    public void A_round_sprite_drawn_as_its_ring_looks_as_its_whole_box(BlendMode blend, bool white)
    {
        using var ring = Ring(256, white);
        var page = new AtlasPage(() => ring);
        var source = SKRect.Create(256, 256);
        var whole = new Sprite("ring", page, source, new Vector2(256)) { IsWhite = white };
        var asRing = new Sprite("ring", page, source, new Vector2(256)) { IsWhite = white, Round = (0.97f, 0.47f) };
        var wrongRing = new Sprite("ring", page, source, new Vector2(256)) { IsWhite = white, Round = (0.8f, 0.6f) };

        var expected = Large(whole, blend);
        Assert.InRange(Difference(expected, Large(asRing, blend)), 0, 1);
        Assert.InRange(Difference(expected, Large(wrongRing, blend)), 40, 255);
    }

    /// <summary>Drawn 250 pixels wide, over a backdrop: large enough to be drawn as a ring.</summary>
    private static byte[] Large(Sprite sprite, BlendMode blend)
    {
        using var host = new HeadlessHost();
        host.World.Resize(300, 300);
        new SceneObject("Camera").Add(new Camera { Size = 1.5f });
        using var backdrop = Glow(64);
        var under = Sprite.FromImage("under", backdrop);
        new SceneObject("Backdrop").Add(new SpriteRenderer { Sprite = under, Color = Color.Hex(0x305070), Size = new Vector2(600), SortingOrder = -1 });
        new SceneObject("Ring").Add(new SpriteRenderer { Sprite = sprite, Color = Color.Hex(0xF0A040, 0.8f), Blend = blend, Size = new Vector2(500) });
        using var picture = host.Picture();
        using var raster = picture.ToRasterImage();
        using var pixels = raster.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    /// <summary>A ring from half the radius to 0.95 of it, white or shading from orange to blue.</summary>
    private static SKImage Ring(int side, bool white)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        var middle = new SKPoint(side / 2f, side / 2f);
        using var shader = white
            ? SKShader.CreateColor(SKColors.White)
            : SKShader.CreateSweepGradient(middle, [SKColors.Orange, SKColors.SkyBlue, SKColors.Orange]);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = side * 0.45f / 2 };
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawCircle(middle, side * 0.725f / 2, paint);
        return surface.Snapshot();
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
