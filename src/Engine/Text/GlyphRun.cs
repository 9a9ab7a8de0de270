using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>Glyphs of one face, size and colour, placed from the text's top left corner with y down.</summary>
internal sealed record GlyphRun(SKTypeface Face, float Size, SKColor Color, ushort[] Glyphs, SKPoint[] Positions);
