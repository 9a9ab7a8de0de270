/*
 * Turns a material's named values into paints, shaders and colour filters. DrawSprite does the
 * whole job for a sprite, while a mesh takes PaintFor, MainShader and FrameShader and draws
 * itself. The last main shader, frame shader and filter are kept beside the values they were built
 * from, and are disposed of when those values change. A shader handed out is therefore good only
 * until then, so use it at once.
 */
using SkiaSharp;

namespace Tumblewick.Engine;

public sealed partial class Material
{
    /// <summary>How much red, green and blue count towards brightness.</summary>
    private static readonly Vector3 Luma = new(0.299f, 0.587f, 0.114f);

    private (TextureSlot Main, TextureSlot Cut, SKShader? Shader) main;
    private (TextureSlot Slot, SKShader? Shader) frame;
    private (Vector3 Hsv, Color Tint, SKColorFilter? Filter) recolor;

    /// <summary>The context's paint with this material's colours. An animated alpha stands in for that of <see cref="Color"/>.</summary>
    internal SKPaint PaintFor(DrawContext context, Color color, float? alpha, BlendMode blend = BlendMode.Normal)
    {
        color *= Color.WithAlpha(alpha ?? Color.A) * GetColor(TintColor);
        // Normal counts as no choice, so it can't override the material's own Blend.
        var paint = context.PaintFor(color, blend == BlendMode.Normal ? Blend : blend);
        var hsv = new Vector3(GetFloat(Hue), GetFloat(Saturation, 1), GetFloat(Value, 1));
        if (hsv != new Vector3(0, 1, 1))
        {
            // This replaces any filter on the paint, so the matrix must carry the tint too. Alpha
            // is left to the paint's colour.
            paint.ColorFilter = Recolor(hsv, (color * context.State.Tint).WithAlpha(1));
        }

        return paint;
    }

    internal void DrawSprite(DrawContext context, Sprite sprite, Box box, Color color, float? alpha, BlendMode blend)
    {
        var paint = PaintFor(context, color, alpha, blend);
        paint.Shader = MainShader(sprite);
        context.SetTransform(Maths.Transform(box.Min, 0, box.Size * new Vector2(1, -1)) * context.PixelsToWorld);
        // The unit square's y runs upwards like the shader's, so a Progress of 0.25 paints the
        // lowest quarter.
        context.Canvas.DrawRect(0, 0, 1, Maths.Clamp01(GetFloat(Progress, 1)), paint);
        paint.Shader = null;

        context.SetTransform(context.PixelsToWorld);
        if (GetTexture(OverlayTex) is { } overlay)
        {
            context.DrawSprite(overlay, Box.Around(box.Center, GetVector(Size) / context.State.UnitsPerPixel), Color.White);
        }
    }

    internal SKShader? MainShader(Sprite? fallback)
    {
        var (slot, cut) = (Slot(MainTex), Slot(CutTex));
        // The remainder is taken before the cast to float, which keeps long scrolling precise:
        // 0.25 per second after 10 seconds gives 2.5, a shift of 0.5.
        var offset = slot.Offset + new Vector2((float)(Scroll.X * Time.ExactNow % 1), (float)(Scroll.Y * Time.ExactNow % 1));

        // A sprite's own picture must not wrap unless it moves, or its opposite edge would bleed in.
        var wrap = slot.Sprite is null && offset == Vector2.Zero ? TextureWrap.Clamp : slot.Wrap;
        slot = slot with { Sprite = slot.Sprite ?? fallback, Offset = offset, Wrap = wrap };
        if ((slot, cut) != (main.Main, main.Cut))
        {
            main.Shader?.Dispose();
            main = (slot, cut, Masked(slot.ToShader(TileSpan), cut.ToShader()));
        }

        return main.Shader;
    }

    internal SKShader? FrameShader()
    {
        // Without a frame texture the slot equals the field's initial default, so the answer is
        // null.
        if (Slot(FrameTex) is var slot && slot != frame.Slot)
        {
            frame.Shader?.Dispose();
            frame = (slot, slot.ToShader());
        }

        return frame.Shader;
    }

    /// <summary>
    /// Takes over both shaders: a lone one is passed on, while two are disposed of once blended.
    /// DstIn multiplies the picture by the mask's alpha.
    /// </summary>
    private static SKShader? Masked(SKShader? picture, SKShader? mask)
    {
        if (picture is null || mask is null)
        {
            return picture ?? mask;
        }

        using (picture)
        using (mask)
        {
            return SKShader.CreateBlend(SKBlendMode.DstIn, picture, mask);
        }
    }

    private SKColorFilter Recolor(Vector3 hsv, Color tint)
    {
        if (recolor.Filter is null || (recolor.Hsv, recolor.Tint) != (hsv, tint))
        {
            // A hue is an angle around the axis of the greys.
            var turn = Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(Vector3.One), float.DegreesToRadians(hsv.X));
            // What the three primaries become fills the matrix's columns, which settles every
            // other colour. At saturation 0, pure red becomes a grey of 0.299.
            var (r, g, b) = (Becomes(Vector3.UnitX), Becomes(Vector3.UnitY), Becomes(Vector3.UnitZ));
            recolor.Filter?.Dispose();
            recolor = (hsv, tint, SKColorFilter.CreateColorMatrix([r.X, g.X, b.X, 0, 0, r.Y, g.Y, b.Y, 0, 0, r.Z, g.Z, b.Z, 0, 0, 0, 0, 0, 1, 0]));

            Vector3 Becomes(Vector3 primary) => Vector3.Lerp(new Vector3(Vector3.Dot(primary, Luma)), Vector3.Transform(primary, turn), hsv.Y)
                * hsv.Z * new Vector3(tint.R, tint.G, tint.B);
        }

        return recolor.Filter;
    }
}
