using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>
/// Sprites of one page and one blend gathered into a single atlas draw, each with its own tint. Drawn one by one, every tinted
/// sprite needs a colour filter of its own and a draw of its own, which on a software renderer costs a burst of particles more
/// than its pixels do.
/// </summary>
internal sealed class SpriteBatch : IDisposable
{
    private static readonly SKRotationScaleMatrix Nothing = new(0, 0, 0, 0);

    private readonly SKPaint paint = new();
    private SKRect[] sources = new SKRect[16];
    private SKRotationScaleMatrix[] places = new SKRotationScaleMatrix[16];
    private SKColor[] colors = new SKColor[16];
    private (AtlasPage? Page, int Level, SKBlendMode Blend) kind;
    private int count;

    /// <summary>
    /// Adds a sprite drawn as the canvas's matrix places <paramref name="box"/>; false when that matrix turns or stretches the
    /// sprite in a way that an atlas draw cannot show (a mirror or an uneven scale), and then nothing is added.
    /// </summary>
    public bool TryAdd(SKCanvas canvas, Sprite sprite, SKRect box, SKColor color, SKBlendMode blend)
    {
        var m = canvas.TotalMatrix;
        var scale = box.Width / sprite.Source.Width;
        var tolerance = 1e-4f * MathF.Sqrt((m.ScaleX * m.ScaleX) + (m.SkewY * m.SkewY));
        var conformal = MathF.Abs(m.ScaleX - m.ScaleY) <= tolerance && MathF.Abs(m.SkewX + m.SkewY) <= tolerance;
        if (!conformal || m.Persp0 != 0 || m.Persp1 != 0 || MathF.Abs(box.Height - (sprite.Source.Height * scale)) > 1e-3f * box.Height)
        {
            return false;
        }

        if (count == sources.Length)
        {
            Array.Resize(ref sources, count * 2);
            Array.Resize(ref places, count * 2);
            Array.Resize(ref colors, count * 2);
        }

        // The level that a mipmap with the nearest level would show, so that a batch looks as the sprites drawn one by one.
        var shown = MathF.Sqrt((m.ScaleX * m.ScaleX) + (m.SkewY * m.SkewY)) * scale;
        var level = Math.Clamp((int)MathF.Round(-MathF.Log2(shown)), 0, AtlasPage.Levels);
        if (kind != (sprite.Page, level, blend))
        {
            Flush(canvas);
            kind = (sprite.Page, level, blend);
        }

        var (corner, shrink) = (m.MapPoint(box.Left, box.Top), 1f / (1 << level));
        var source = sprite.Source;
        (sources[count], colors[count]) = (new SKRect(source.Left * shrink, source.Top * shrink, source.Right * shrink, source.Bottom * shrink), color);
        places[count] = new SKRotationScaleMatrix(m.ScaleX * scale / shrink, m.SkewY * scale / shrink, corner.X, corner.Y);
        count++;
        return true;
    }

    /// <summary>Draws what was gathered, in device pixels, and leaves the canvas's matrix as it was.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (count == 0 || kind.Page is not { } page)
        {
            return;
        }

        // The arrays keep their size so that drawing allocates nothing; the slots past the last sprite draw no pixel.
        Array.Fill(places, Nothing, count, places.Length - count);
        Array.Fill(colors, SKColors.Transparent, count, colors.Length - count);
        var matrix = canvas.TotalMatrix;
        canvas.ResetMatrix();
        paint.BlendMode = kind.Blend;
        canvas.DrawAtlas(page.Reduced(kind.Level), sources, places, colors, SKBlendMode.Modulate, new SKSamplingOptions(SKFilterMode.Linear), paint);
        canvas.SetMatrix(matrix);
        count = 0;
    }

    public void Dispose() => paint.Dispose();
}
