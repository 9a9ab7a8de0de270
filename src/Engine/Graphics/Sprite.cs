using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>One baked picture: a region of an atlas page. Sprites are immutable and shared by all worlds.</summary>
public sealed class Sprite(string name, AtlasPage page, SKRect source, Vector2 size)
{
    /// <summary>How many reference pixels make one world unit, for whatever is drawn outside a canvas.</summary>
    public const float PixelsPerUnit = 200;

    public static IEnumerable<Sprite> All => SpriteCatalogue.ByName.Values.OrderBy(sprite => sprite.Name, StringComparer.Ordinal);

    /// <summary>The source's path under assets/art, without its ending and with its variant.</summary>
    public string Name { get; } = name;

    public AtlasPage Page { get; } = page;

    /// <summary>The region of the page, in its pixels.</summary>
    public SKRect Source { get; } = source;

    /// <summary>In reference pixels.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>As a share of the size, from the lower left corner.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The borders that do not stretch, in reference pixels; all 0 for a sprite that stretches as a whole.</summary>
    public (float Left, float Top, float Right, float Bottom) Slice { get; init; }

    /// <summary>Whether all its pixels are white, in any strength, so that it takes its colour from its tint alone.</summary>
    public bool IsWhite { get; init; }

    /// <summary>The sprite at its own size around its pivot.</summary>
    public Box Bounds => Box.FromPivot(Pivot, Size);

    /// <summary>The sprite's texture coordinates in a mesh whose material shows its whole page as an atlas.</summary>
    public Box AtlasRect => new(
        new Vector2(Source.Left, AtlasPage.Span - Source.Bottom) / AtlasPage.Span,
        new Vector2(Source.Right, AtlasPage.Span - Source.Top) / AtlasPage.Span);

    /// <exception cref="KeyNotFoundException">No such picture is packaged.</exception>
    public static Sprite Named(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no sprite '{name}'.");

    public static Sprite? Find(string name) => SpriteCatalogue.ByName.GetValueOrDefault(name);

    /// <summary>A sprite of a whole picture that was not baked, such as a downloaded one.</summary>
    public static Sprite FromImage(string name, SKImage image) =>
        new(name, new AtlasPage(() => image), SKRect.Create(image.Width, image.Height), new Vector2(image.Width, image.Height));

    public override string ToString() => Name;
}
