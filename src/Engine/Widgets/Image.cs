using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>
/// A sprite that fills its rectangle. A nine-slice sprite keeps its borders; one with side borders alone scales them with its
/// height, so that round ends stay round. Without a sprite nothing is drawn, unless the image is <see cref="Solid"/>.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shows the plain colour when there is no sprite.</summary>
    public bool Solid { get; set; }

    public BlendMode Blend { get; set; }

    public bool KeepAspect { get; set; }

    /// <summary>Repeats the sprite at its own size, from the top left corner.</summary>
    public bool Tiled { get; set; }

    /// <summary>Enlarges or reduces the borders of a nine-slice sprite.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMethod Fill { get; set; }

    /// <summary>How much of the image shows, from 0 to 1. A sliced bar is shortened and keeps both ends; any other is cut.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public override void Draw(DrawContext context)
    {
        var sprite = Owner.Pose.Sprite ?? Sprite;
        var box = KeepAspect && sprite is not null ? Fitted(Rect.Bounds, sprite.Size) : Rect.Bounds;
        if (FillAmount <= 0 || box.IsEmpty)
        {
            return;
        }

        if (FillAmount >= 1 || (Fill != FillMethod.Radial && sprite?.Slice != (0, 0, 0, 0)))
        {
            DrawWhole(context, sprite, FilledPart(box));
            return;
        }

        context.Canvas.Save();
        ClipToFill(context.Canvas, box);
        DrawWhole(context, sprite, box);
        context.Canvas.Restore();
    }

    private static Box Fitted(Box box, Vector2 size) => Box.Around(box.Center, size * MathF.Min(box.Width / size.X, box.Height / size.Y));

    private Box FilledPart(Box box) => box with { Max = box.At(Fill == FillMethod.Vertical ? new(1, FillAmount) : new(FillAmount, 1)) };

    private void ClipToFill(SKCanvas canvas, Box box)
    {
        if (Fill != FillMethod.Radial)
        {
            canvas.ClipRect(DrawContext.ToSkia(FilledPart(box)));
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(box.Center.X, -box.Center.Y);
        builder.ArcTo(DrawContext.ToSkia(Box.Around(box.Center, box.Size * 2)), -90, 360 * FillAmount, forceMoveTo: false);
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }

    private void DrawWhole(DrawContext context, Sprite? sprite, Box box)
    {
        if (sprite is null)
        {
            context.Fill(box, Solid ? ShownColor : Color.Clear, Blend);
        }
        else if (Tiled)
        {
            DrawTiles(context, sprite, box);
        }
        else
        {
            var scale = sprite.Slice is { Left: > 0, Top: 0, Bottom: 0 } ? box.Height / sprite.Size.Y : BorderScale;
            context.Canvas.Scale(scale);
            context.DrawSliced(sprite, new Box(box.Min / scale, box.Max / scale), ShownColor, Blend);
        }
    }

    private void DrawTiles(DrawContext context, Sprite sprite, Box box)
    {
        context.Canvas.Save();
        context.Canvas.ClipRect(DrawContext.ToSkia(box));
        for (var top = box.Max.Y; top > box.Min.Y; top -= sprite.Size.Y)
        {
            for (var left = box.Min.X; left < box.Max.X; left += sprite.Size.X)
            {
                context.DrawSprite(sprite, new Box(left, top - sprite.Size.Y, left + sprite.Size.X, top), ShownColor, Blend);
            }
        }

        context.Canvas.Restore();
    }
}
