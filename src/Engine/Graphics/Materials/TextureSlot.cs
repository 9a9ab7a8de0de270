using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>A sprite as a material uses it: shifted, repeated or not, or standing for its whole page.</summary>
internal readonly record struct TextureSlot(Sprite? Sprite, Vector2 Offset, TextureWrap Wrap, bool IsAtlas)
{
    /// <summary>Only a picture of its own can repeat, so sprites are cut out of their pages, once.</summary>
    private static readonly ConditionalWeakTable<Sprite, SKImage> CutOut = [];

    /// <summary>Paints the picture over a square of the given side, with y up.</summary>
    public SKShader? ToShader(float side = 1)
    {
        if (Sprite is null)
        {
            return null;
        }

        var image = IsAtlas ? Sprite.Page.Image : CutOut.GetValue(Sprite, static sprite => sprite.Page.Image.Subset(SKRectI.Round(sprite.Source)));
        var texel = new Vector2(side) / (IsAtlas ? new Vector2(AtlasPage.Span) : new Vector2(image.Width, image.Height));
        var tiling = Wrap == TextureWrap.Repeat ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        var placing = SKMatrix.CreateScaleTranslation(texel.X, -texel.Y, -Offset.X * side, (1 - Offset.Y) * side);
        return image.ToShader(tiling, tiling, DrawContext.Sampling, placing);
    }
}
