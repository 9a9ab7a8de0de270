using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>
/// What a <see cref="Renderer"/> draws with. Its operations take reference pixels around the object's origin, with y up, both
/// in the world and on a canvas, and apply the inherited tint.
/// </summary>
public sealed class DrawContext : IDisposable
{
    /// <summary>Tints are rounded to this many levels a channel, which bounds the number of colour filters.</summary>
    private const int TintLevels = 31;

    private readonly SKPaint paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> tintFilters = [];
    private readonly SKColorFilter?[] greyFilters = new SKColorFilter?[TintLevels + 1];
    private Matrix3x2 worldToDevice;

    /// <summary>Down to this share of its size in either direction, a picture is sampled without its mipmaps.</summary>
    private const float LeastUnmippedScale = 0.49f;

    /// <summary>Sharp, and steady when a picture is shown much smaller than it was baked.</summary>
    public static SKSamplingOptions Sampling { get; } = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private static SKSamplingOptions Unmipped { get; } = new(SKFilterMode.Linear);

    /// <summary>The canvas itself. It has the same origin and pixels as the operations here, but y points down, so text is upright.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    public DrawState State { get; private set; }

    /// <summary>From the renderer's pixels, y up, to the world.</summary>
    public Matrix3x2 PixelsToWorld => Matrix3x2.CreateScale(State.UnitsPerPixel) * State.Transform;

    /// <summary>How many pixels of the display one of the renderer's pixels covers.</summary>
    public float DeviceScale => MathF.Sqrt(MathF.Abs((PixelsToWorld * worldToDevice).GetDeterminant()));

    /// <summary>A box of this context as the <see cref="Canvas"/> measures it.</summary>
    public static SKRect ToSkia(Box box) => new(box.Min.X, -box.Max.Y, box.Max.X, -box.Min.Y);

    /// <summary>Draws from now on in another space, given by its transform to the world: for the parts of a rig, or a trail.</summary>
    public void SetTransform(Matrix3x2 toWorld)
    {
        var m = toWorld * worldToDevice;
        Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>The shared paint, set up to multiply a picture by the colour and the inherited tint. Valid until the next call.</summary>
    public SKPaint PaintFor(Color color, BlendMode blend = BlendMode.Normal)
    {
        color *= State.Tint;
        paint.Color = Color.White.WithAlpha(color.A).ToSkia();
        paint.ColorFilter = State.Greyed ? GreyFilterFor(color) : color is { R: >= 1, G: >= 1, B: >= 1 } ? null : FilterFor(color);
        paint.BlendMode = SkiaBlend(blend);
        return paint;
    }

    /// <summary>Stretches the whole sprite over a box.</summary>
    public void DrawSprite(Sprite sprite, Box box, Color color, BlendMode blend = BlendMode.Normal)
    {
        if (color.A <= 0)
        {
            return;
        }

        var to = ToSkia(box);
        var sampling = SamplingFor(sprite.Source, to);
        if (sprite.IsWhite)
        {
            Canvas.DrawImage(sprite.Page.Alpha, sprite.Source, to, sampling, PaintForWhite(color, blend));
        }
        else
        {
            Canvas.DrawImage(sprite.Page.Image, sprite.Source, to, sampling, PaintFor(color, blend));
        }
    }

    /// <summary>Fills a box with a sprite whose borders keep their size, or shrink together when the box is too small for them.</summary>
    public void DrawSliced(Sprite sprite, Box box, Color color, BlendMode blend = BlendMode.Normal)
    {
        var (left, top, right, bottom) = sprite.Slice;
        if (sprite.Slice == default || color.A <= 0 || box.IsEmpty)
        {
            DrawSprite(sprite, box, color, blend);
            return;
        }

        var (from, to) = (sprite.Source, ToSkia(box));
        var texel = from.Width / sprite.Size.X;
        var fit = MathF.Min(1, MathF.Min(to.Width / (left + right), to.Height / (top + bottom)));
        ReadOnlySpan<float> u = [from.Left, from.Left + (left * texel), from.Right - (right * texel), from.Right];
        ReadOnlySpan<float> v = [from.Top, from.Top + (top * texel), from.Bottom - (bottom * texel), from.Bottom];
        ReadOnlySpan<float> x = [to.Left, to.Left + (left * fit), to.Right - (right * fit), to.Right];
        ReadOnlySpan<float> y = [to.Top, to.Top + (top * fit), to.Bottom - (bottom * fit), to.Bottom];
        PaintFor(color, blend);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var piece = new SKRect(x[column], y[row], x[column + 1], y[row + 1]);
                if (piece is { Width: > 0, Height: > 0 })
                {
                    // A middle piece may be squeezed to a sliver, for which a mipmap would smear it along its other axis too.
                    var part = new SKRect(u[column], v[row], u[column + 1], v[row + 1]);
                    var sampling = row == 1 || column == 1 ? Unmipped : SamplingFor(part, piece);
                    Canvas.DrawImage(sprite.Page.Image, part, piece, sampling, paint);
                }
            }
        }
    }

    /// <summary>Fills a box with a plain colour.</summary>
    public void Fill(Box box, Color color, BlendMode blend = BlendMode.Normal)
    {
        color *= State.Tint;
        if (color.A <= 0)
        {
            return;
        }

        PaintFor(Color.White, blend);
        paint.ColorFilter = null;
        paint.Color = color.ToSkia();
        Canvas.DrawRect(ToSkia(box), paint);
    }

    public void Dispose()
    {
        paint.Dispose();
        foreach (var filter in tintFilters.Values.Concat(greyFilters))
        {
            filter?.Dispose();
        }
    }

    internal void BeginPicture(SKCanvas canvas, Matrix3x2 view) => (Canvas, worldToDevice) = (canvas, view);

    internal void BeginRenderer(in DrawState state)
    {
        State = state;
        SetTransform(PixelsToWorld);
    }

    private static SKBlendMode SkiaBlend(BlendMode blend) => blend == BlendMode.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    /// <summary>The shared paint for a picture of alpha alone, which it shows in the colour, tinted and greyed as a white one would be.</summary>
    private SKPaint PaintForWhite(Color color, BlendMode blend)
    {
        color *= State.Tint;
        if (State.Greyed)
        {
            var level = MathF.Round(Maths.Clamp01((color.R + color.G + color.B) / 3) * TintLevels) / TintLevels;
            color = new Color(level, level, level, color.A);
        }

        paint.Color = color.ToSkia();
        paint.ColorFilter = null;
        paint.BlendMode = SkiaBlend(blend);
        return paint;
    }

    private SKColorFilter GreyFilterFor(Color color)
    {
        var level = (int)MathF.Round(Maths.Clamp01((color.R + color.G + color.B) / 3) * TintLevels);
        if (greyFilters[level] is null)
        {
            var brightness = (float)level / TintLevels;
            float[] luminance = [0.3f * brightness, 0.59f * brightness, 0.11f * brightness, 0, 0];
            greyFilters[level] = SKColorFilter.CreateColorMatrix([.. luminance, .. luminance, .. luminance, 0, 0, 0, 1, 0]);
        }

        return greyFilters[level]!;
    }

    private SKColorFilter FilterFor(Color color)
    {
        var key = new Color(Round(color.R), Round(color.G), Round(color.B)).ToSkia();
        if (!tintFilters.TryGetValue(key, out var filter))
        {
            tintFilters[key] = filter = SKColorFilter.CreateBlendMode(key, SKBlendMode.Modulate);
        }

        return filter;

        static float Round(float channel) => MathF.Round(channel * TintLevels) / TintLevels;
    }

    /// <summary>
    /// Mipmaps only for a picture shown at less than half its size: down to half, a linear sample already averages the texels
    /// that a pixel covers, as the next level would, and a driver that chooses no level does less for every pixel.
    /// </summary>
    private SKSamplingOptions SamplingFor(SKRect source, SKRect dest)
    {
        var m = Canvas.TotalMatrix;
        var across = MathF.Sqrt((m.ScaleX * m.ScaleX) + (m.SkewY * m.SkewY)) * dest.Width / source.Width;
        var down = MathF.Sqrt((m.SkewX * m.SkewX) + (m.ScaleY * m.ScaleY)) * dest.Height / source.Height;
        return MathF.Min(MathF.Abs(across), MathF.Abs(down)) >= LeastUnmippedScale ? Unmipped : Sampling;
    }
}
