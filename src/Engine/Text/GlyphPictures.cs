using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>
/// Letters painted one by one and shared, for texts that change in every frame: a score that counts up shows a new number
/// in each, and painting a picture of each number took a millisecond a frame. Digits are a dozen pictures for a style and
/// scale, however far the count goes. Every letter's outline is drawn before any letter's face, so neighbours join as they do
/// in a picture of the whole text.
/// </summary>
internal sealed class GlyphPictures : IDisposable
{
    /// <summary>Letters kept at most; when more are wanted, all are painted again as they are needed.</summary>
    public const int Most = 512;

    /// <summary>Room around a letter for its outline and shadow, and what else reaches beyond it, as a share of its size.</summary>
    private const float Margin = 0.25f;

    private readonly Dictionary<GlyphKey, Glyph?> glyphs = [];

    public int Count => glyphs.Count;

    /// <param name="corner">The top left corner of the lines, with y up.</param>
    public void Draw(DrawContext context, TextLayout layout, TextStyle style, float deviceScale, Vector2 corner, Color color)
    {
        var canvas = context.Canvas;
        var m = canvas.TotalMatrix;
        var onPixels = m.SkewX == 0 && MathF.Abs(m.ScaleX - deviceScale) < 1e-3f && MathF.Abs(m.ScaleY - deviceScale) < 1e-3f;
        var paint = context.PaintFor(color);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        for (var pass = TextPicture.HasOutline(style) ? 0 : 1; pass < 2; pass++)
        {
            for (var r = 0; r < layout.Runs.Count; r++)
            {
                var run = layout.Runs[r];
                for (var i = 0; i < run.Glyphs.Length; i++)
                {
                    if (GlyphOf(run, i, style, layout.Scale, deviceScale) is not { } glyph)
                    {
                        continue;
                    }

                    var origin = new SKPoint(corner.X + (run.Positions[i].X * layout.Scale), -corner.Y + (run.Positions[i].Y * layout.Scale));
                    if (onPixels)
                    {
                        // Each letter on whole pixels of the display, as a picture of the whole text is.
                        var onDisplay = m.MapPoint(origin);
                        origin.Offset((MathF.Round(onDisplay.X) - onDisplay.X) / deviceScale, (MathF.Round(onDisplay.Y) - onDisplay.Y) / deviceScale);
                    }

                    var image = pass == 0 ? glyph.Outline! : glyph.Face;
                    var place = SKRect.Create(
                        origin.X - (glyph.Origin.X / deviceScale),
                        origin.Y - (glyph.Origin.Y / deviceScale),
                        image.Width / deviceScale,
                        image.Height / deviceScale);
                    canvas.DrawImage(image, place, sampling, paint);
                }
            }
        }
    }

    public void Dispose()
    {
        foreach (var glyph in glyphs.Values)
        {
            glyph?.Dispose();
        }

        glyphs.Clear();
    }

    private Glyph? GlyphOf(GlyphRun run, int index, TextStyle style, float layoutScale, float deviceScale)
    {
        var key = new GlyphKey(run.Face, run.Glyphs[index], run.Size, run.Color, style, layoutScale, deviceScale);
        if (glyphs.TryGetValue(key, out var glyph))
        {
            return glyph;
        }

        if (glyphs.Count >= Most)
        {
            Dispose();
        }

        glyphs[key] = glyph = Paint(run, index, style, layoutScale * deviceScale);
        return glyph;
    }

    /// <summary>A letter at the origin, scaled by <paramref name="density"/> pixels to one of the style's; none for a space.</summary>
    private static Glyph? Paint(GlyphRun run, int index, TextStyle style, float density)
    {
        using var font = new SKFont(run.Face, run.Size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(run.Glyphs[index]);
        if (path is null || path.IsEmpty)
        {
            return null;
        }

        var bounds = path.Bounds;
        var padding = run.Size * (Margin + style.OutlineWidth + style.ShadowDrop);
        var origin = new SKPointI((int)MathF.Ceiling((padding - bounds.Left) * density), (int)MathF.Ceiling((padding - bounds.Top) * density));
        var info = new SKImageInfo(
            (int)MathF.Ceiling((bounds.Width + (2 * padding)) * density) + 2,
            (int)MathF.Ceiling((bounds.Height + (2 * padding)) * density) + 2);

        using var paint = TextPicture.NewPaint();
        var outline = TextPicture.HasOutline(style)
            ? Picture(info, origin, density, canvas => TextPicture.PaintOutline(canvas, paint, path, run.Size, style))
            : null;
        var face = Picture(info, origin, density, canvas => TextPicture.PaintFill(canvas, paint, path, run, style));
        return new Glyph(outline, face, origin);
    }

    private static SKImage Picture(SKImageInfo info, SKPointI origin, float density, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(origin.X, origin.Y);
        surface.Canvas.Scale(density);
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    private readonly record struct GlyphKey(
        SKTypeface Face, ushort Glyph, float Size, SKColor Color, TextStyle Style, float LayoutScale, float DeviceScale);

    /// <summary>A letter's outline (none when its style has none) and face, both with its origin at <see cref="Origin"/>.</summary>
    private sealed record Glyph(SKImage? Outline, SKImage Face, SKPointI Origin) : IDisposable
    {
        public void Dispose()
        {
            Outline?.Dispose();
            Face.Dispose();
        }
    }
}
