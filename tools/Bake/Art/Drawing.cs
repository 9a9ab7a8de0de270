/*
 * Reads a sprite's measures from the attributes of its root element and refuses those that can't
 * be drawn, so later steps needn't test them again. Each variant of a file is a Drawing of its
 * own, but they share one Root, so nobody may change that element; SvgComposer works on a copy.
 * Size and Slice are in reference pixels, while PixelWidth and PixelHeight are what the sprite
 * takes up on its atlas page.
 */
using System.Xml.Linq;

namespace Tumblewick.Bake.Art;

/// <summary>One sprite as its source describes it. Sizes are reference pixels.</summary>
internal sealed class Drawing
{
    public Drawing(string name, string file, XElement root, Variant variant)
    {
        (Name, File, Root, Variant) = (name, file, root, variant);
        var box = Numbers("viewBox", 4) ?? throw new ArtException(root, "The picture has no viewBox.");
        Size = new Vector2(box[2], box[3]);
        // The pivot is a fraction of the size; without the attribute it is the centre.
        Pivot = Numbers("data-pivot", 2) is [var x, var y] ? new Vector2(x, y) : new Vector2(0.5f);
        Slice = Numbers("data-slice", 4) ?? [0, 0, 0, 0];
        // A viewBox of 100 by 50 with a scale of 1.5 gives 150 x 75 pixels. A zero or negative
        // size falls below 1 and is refused next.
        var scale = Numbers("data-scale", 1)?[0] ?? 1;
        (PixelWidth, PixelHeight) = ((int)MathF.Round(Size.X * scale), (int)MathF.Round(Size.Y * scale));
        if (Math.Min(PixelWidth, PixelHeight) < 1 || Math.Max(PixelWidth, PixelHeight) > AtlasPacker.PageSize)
        {
            throw new ArtException(root, $"The picture is {PixelWidth} x {PixelHeight} pixels; a side is 1 to {AtlasPacker.PageSize}.");
        }

        // The borders are compared with Size and not with the pixels, so data-scale doesn't affect
        // them. Opposite borders may meet, but not overlap.
        if (Slice.Any(border => border < 0) || Slice[0] + Slice[2] > Size.X || Slice[1] + Slice[3] > Size.Y)
        {
            throw new ArtException(root, "The borders of data-slice do not fit in the picture.");
        }
    }

    public string Name { get; }

    public string File { get; }

    public XElement Root { get; }

    public Variant Variant { get; }

    public Vector2 Size { get; }

    public Vector2 Pivot { get; }

    /// <summary>Left, top, right, bottom.</summary>
    public IReadOnlyList<float> Slice { get; }

    public int PixelWidth { get; }

    public int PixelHeight { get; }

    public bool IsTile => Root.Attribute("data-tile") != null;

    /// <summary>
    /// The part before the first slash, by which AtlasPacker groups pages; a name without a slash
    /// is its own folder.
    /// </summary>
    public string Folder => Name.Split('/')[0];

    /// <summary>
    /// Null means that the attribute is absent, so that the caller can use its default. One that is
    /// present but malformed is an error: an unreadable word becomes NaN, which the test for finite
    /// numbers catches along with a typed "Infinity".
    /// </summary>
    private float[]? Numbers(string name, int count)
    {
        if (Root.Attribute(name) is not { } attribute)
        {
            return null;
        }

        var numbers = attribute.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new ArtException(attribute, $"{name} needs {count} number(s).");
    }
}
