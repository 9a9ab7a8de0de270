using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>A text painted once at the scale at which it is seen: stroking outlines in every frame would be far too slow.</summary>
internal sealed class TextPicture : IDisposable
{
    private const float LongestSide = 4096;

    /// <summary>Room around the lines for marks and outlines that reach beyond them, as a share of the size.</summary>
    private const float Margin = 0.25f;

    private readonly SKImage image;
    private readonly float margin;
    private readonly float density;

    public TextPicture(TextLayout layout, TextStyle style, float deviceScale)
    {
        (Layout, Style, DeviceScale) = (layout, style, deviceScale);
        var padding = style.Size * layout.Scale * (Margin + style.OutlineWidth + style.ShadowDrop);
        density = MathF.Min(deviceScale, LongestSide / (MathF.Max(layout.Size.X, layout.Size.Y) + (2 * padding)));
        margin = MathF.Ceiling(padding * density);

        var size = (layout.Size * density) + new Vector2((2 * margin) + 1);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(density * layout.Scale);
        Paint(surface.Canvas, layout.Runs, style);
        image = surface.Snapshot();
    }

    /// <summary>The scale for which the picture was made.</summary>
    public float DeviceScale { get; }

    public TextLayout Layout { get; }

    public TextStyle Style { get; }

    /// <param name="corner">The top left corner of the lines, with y up.</param>
    public void Draw(DrawContext context, Vector2 corner, Color color)
    {
        var inset = margin / density;
        var place = SKRect.Create(corner.X - inset, -corner.Y - inset, image.Width / density, image.Height / density);
        var m = context.Canvas.TotalMatrix;
        if (m.SkewX == 0 && MathF.Abs(m.ScaleX - density) < 1e-3f && MathF.Abs(m.ScaleY - density) < 1e-3f)
        {
            // On whole pixels of the display the letters stay sharp.
            var onDisplay = m.MapPoint(place.Location);
            place.Offset((MathF.Round(onDisplay.X) - onDisplay.X) / density, (MathF.Round(onDisplay.Y) - onDisplay.Y) / density);
        }

        context.Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear), context.PaintFor(color));
    }

    public void Dispose() => image.Dispose();

    private static void Paint(SKCanvas canvas, IReadOnlyList<GlyphRun> runs, TextStyle style)
    {
        using var paint = NewPaint();
        var shapes = runs.Select(run => (Run: run, Path: ShapeOf(run))).ToList();
        if (HasOutline(style))
        {
            foreach (var (run, path) in shapes)
            {
                PaintOutline(canvas, paint, path, run.Size, style);
            }
        }

        foreach (var (run, path) in shapes)
        {
            PaintFill(canvas, paint, path, run, style);
            path.Dispose();
        }
    }

    internal static SKPaint NewPaint() => new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Style = SKPaintStyle.StrokeAndFill };

    internal static bool HasOutline(TextStyle style) => style.OutlineWidth > 0 || style.ShadowDrop > 0;

    /// <summary>The outline and the shadow of letters of a size: painted for every letter before any letter's face.</summary>
    internal static void PaintOutline(SKCanvas canvas, SKPaint paint, SKPath path, float size, TextStyle style)
    {
        (paint.Color, paint.StrokeWidth) = (style.Outline.ToSkia(), 2 * style.OutlineWidth * size);
        canvas.DrawPath(path, paint);
        path.Offset(0, style.ShadowDrop * size);
        canvas.DrawPath(path, paint);
        path.Offset(0, -style.ShadowDrop * size);
    }

    internal static void PaintFill(SKCanvas canvas, SKPaint paint, SKPath path, GlyphRun run, TextStyle style)
    {
        (paint.Color, paint.StrokeWidth) = (run.Color, ExtraWeight(run, style));
        canvas.DrawPath(path, paint);
    }

    /// <summary>Outlined letters look thin, and so does the rounded face at its boldest. Dense scripts would clog if thickened.</summary>
    private static float ExtraWeight(GlyphRun run, TextStyle style) =>
        run.Face.FamilyName == Fonts.Rounded ? run.Size * (style.OutlineWidth > 0 ? 0.04f : 0.015f) : 0;

    private static SKPath ShapeOf(GlyphRun run)
    {
        using var font = new SKFont(run.Face, run.Size) { Hinting = SKFontHinting.None };
        using var shape = new SKPathBuilder();
        for (var i = 0; i < run.Glyphs.Length; i++)
        {
            using var glyph = font.GetGlyphPath(run.Glyphs[i]);
            if (glyph is not null)
            {
                shape.AddPath(glyph, run.Positions[i].X, run.Positions[i].Y);
            }
        }

        return shape.Detach();
    }
}
