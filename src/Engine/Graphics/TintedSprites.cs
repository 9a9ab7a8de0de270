using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>
/// Tinted sprites drawn one after another from one page with one blend, gathered into a single atlas draw whose colours tint
/// each sprite. Drawn one at a time, each tint is a colour filter of its own, and a canvas on the graphics card can join no two
/// draws whose filters differ: a blast's few hundred particles, each of its own colour, were as many draws, and in software a
/// draw of its own cost some 25 µs more than a joined one. The canvas the sprites go to must stay the same, and nothing else
/// be drawn, clipped or transformed on it, until <see cref="Flush"/>.
/// </summary>
internal sealed partial class TintedSprites : IDisposable
{
    private const string Skia = "libSkiaSharp";

    private readonly SKPaint paint = new();
    private SKRotationScaleMatrix[] places = new SKRotationScaleMatrix[64];
    private SKRect[] sources = new SKRect[64];
    private uint[] colors = new uint[64];
    private SKImage? page;
    private BlendMode blend;
    private int count;

    /// <summary>
    /// Adds a sprite, the part <paramref name="source"/> of its page, to be drawn over <paramref name="box"/> on a canvas whose
    /// matrix is <paramref name="matrix"/>, in <paramref name="color"/> unpremultiplied. Answers false, having added nothing, when
    /// the two together turn, scale or move the sprite in a way that an atlas can't: a mirror, a stretch or a slant; the caller
    /// then draws it itself, after a <see cref="Flush"/>.
    /// </summary>
    public bool TryAdd(SKCanvas canvas, SKImage image, SKRect source, SKRect box, in SKMatrix matrix, Color color, BlendMode mode)
    {
        const float Tolerance = 1e-3f;
        var (scaleX, scaleY) = (box.Width / source.Width, box.Height / source.Height);
        var (cos, sin) = (matrix.ScaleX, matrix.SkewY);
        var isSimilar = matrix is { Persp0: 0, Persp1: 0, Persp2: 1 }
            && MathF.Abs(matrix.ScaleY - cos) <= Tolerance * MathF.Abs(cos) + Tolerance
            && MathF.Abs(matrix.SkewX + sin) <= Tolerance * MathF.Abs(sin) + Tolerance
            && MathF.Abs(scaleX - scaleY) <= Tolerance * scaleX;
        if (!isSimilar || source.Width <= 0 || source.Height <= 0)
        {
            return false;
        }

        if (count > 0 && (image != page || mode != blend))
        {
            Flush(canvas);
        }

        if (count == places.Length)
        {
            Array.Resize(ref places, count * 2);
            Array.Resize(ref sources, count * 2);
            Array.Resize(ref colors, count * 2);
        }

        var corner = matrix.MapPoint(box.Left, box.Top);
        places[count] = new SKRotationScaleMatrix(cos * scaleX, sin * scaleX, corner.X, corner.Y);
        sources[count] = source;
        colors[count] = (uint)color.ToSkia();
        (page, blend) = (image, mode);
        count++;
        return true;
    }

    /// <summary>Draws what was gathered onto the canvas.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (count == 0)
        {
            return;
        }

        paint.BlendMode = blend == BlendMode.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        canvas.Save();
        canvas.ResetMatrix();
        var sampling = DrawContext.Sampling;
        unsafe
        {
            fixed (SKRotationScaleMatrix* at = places)
            fixed (SKRect* from = sources)
            fixed (uint* tints = colors)
            {
                DrawAtlas(canvas.Handle, page!.Handle, at, from, tints, count, SKBlendMode.Modulate, &sampling, IntPtr.Zero, paint.Handle);
            }
        }

        canvas.Restore();
        (count, page) = (0, null);
    }

    public void Dispose() => paint.Dispose();

    // The atlas draw of Skia's own interface, which takes a count with the arrays, so that they can be kept from frame to frame.
    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_atlas")]
    private static unsafe partial void DrawAtlas(
        IntPtr canvas,
        IntPtr atlas,
        SKRotationScaleMatrix* places,
        SKRect* sources,
        uint* colors,
        int count,
        SKBlendMode mode,
        SKSamplingOptions* sampling,
        IntPtr cull,
        IntPtr paint);
}
