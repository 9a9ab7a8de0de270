namespace Tumblewick.Engine;

/// <summary>Shows a sprite with its pivot on the object's origin.</summary>
public class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public BlendMode Blend { get; set; }

    /// <summary>The size in reference pixels, when it is not the sprite's own. A nine-slice sprite keeps its borders.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The sprite's box; a material may draw an overlay beyond it, so with one there is none.</summary>
    public override Box? Extent =>
        Materials.Count == 0 && (Owner.Pose.Sprite ?? Sprite) is { } sprite ? Box.FromPivot(sprite.Pivot, Size ?? sprite.Size) : null;

    public override void Draw(DrawContext context)
    {
        if ((Owner.Pose.Sprite ?? Sprite) is not { } sprite)
        {
            return;
        }

        var box = Box.FromPivot(sprite.Pivot, Size ?? sprite.Size);
        if (Materials.Count == 0)
        {
            context.DrawSliced(sprite, box, Color, Blend);
        }

        for (var i = 0; i < Materials.Count; i++)
        {
            Materials[i].DrawSprite(context, sprite, box, Color, Owner.Pose.MaterialAlpha, Blend);
        }
    }
}
