using System.Text.RegularExpressions;
using SkiaSharp;
using Tumblewick.Bake;

namespace Tumblewick.Workshop;

/// <summary>
/// Measures each coloured object's variants as a player without colour sees them: the lightness of the part in which the
/// variants differ. Any two that lie too close are a fault, since then only the fruit's outline tells them apart.
/// </summary>
internal sealed partial class GreyscaleCheck : IAssetCheck
{
    /// <summary>
    /// The least difference in CIE lightness (0 black to 100 white): four of the smallest differences that can be seen (2.3 each).
    /// Two steps tell two greys apart side by side at rest; a piece is small, moving and often under a flash or a dimmed overlay,
    /// so the check asks for twice that, which the fruit swatches, spread from lemon to grapes, leave room for in every family.
    /// </summary>
    public const double LeastDifference = 9.2;

    /// <summary>Edges and glows, which the board shows through, are left out.</summary>
    private const byte Opaque = 250;

    public string Name => "greyscale";

    public void Check(BakeContext context)
    {
        using var host = new HeadlessHost();
        foreach (var family in Families(Sprite.All))
        {
            var lightness = Lightness(family.Select(variant => Pixels(variant.Sprite)).ToList());
            foreach (var fault in FaultsOf(family.Key, [.. family.Select(variant => variant.Colour)], lightness))
            {
                context.Fault(OfferedNames.SourceOf(context, family.First().Sprite.Name), 1, fault);
            }
        }
    }

    /// <summary>The sprites that differ only in their fruit colour, such as "bombs/area_red" and "bombs/area_blue" in "bombs/area_C".</summary>
    internal static IEnumerable<IGrouping<string, (string Colour, Sprite Sprite)>> Families(IEnumerable<Sprite> sprites) =>
        from sprite in sprites
        let match = Variant().Match(sprite.Name)
        where match.Success
        group (match.Groups["colour"].Value, sprite) by $"{match.Groups["stem"].Value}_C{match.Groups["rest"].Value}" into family
        where family.Count() > 1
        select family;

    internal static IEnumerable<string> FaultsOf(string family, IReadOnlyList<string> colours, IReadOnlyList<double> lightness) =>
        from i in Enumerable.Range(0, colours.Count)
        from j in Enumerable.Range(i + 1, colours.Count - i - 1)
        let difference = Math.Abs(lightness[i] - lightness[j])
        where difference < LeastDifference
        select $"{family}: in greyscale {colours[i]} ({lightness[i]:0}) and {colours[j]} ({lightness[j]:0}) differ by {difference:0.0} in lightness, below {LeastDifference}.";

    /// <summary>
    /// The mean lightness of each picture over the pixels that every picture covers and in which they differ: the colour, not
    /// the outline of a fruit that another lacks. All the pictures have one size.
    /// </summary>
    internal static IReadOnlyList<double> Lightness(IReadOnlyList<SKColor[]> pictures)
    {
        var coloured = Enumerable.Range(0, pictures[0].Length)
            .Where(p => pictures.All(picture => picture[p].Alpha >= Opaque) && pictures.Any(picture => Distance(picture[p], pictures[0][p]) > 12))
            .ToList();
        // Pictures that share no opaque pixel cannot be weighed, and are no fault.
        return [.. pictures.Select(picture => coloured is [] ? double.NaN : coloured.Average(p => Lightness(picture[p])))];

        static int Distance(SKColor a, SKColor b) =>
            Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));
    }

    /// <summary>CIE L* of an sRGB colour.</summary>
    internal static double Lightness(SKColor colour)
    {
        var y = (0.2126 * Linear(colour.Red)) + (0.7152 * Linear(colour.Green)) + (0.0722 * Linear(colour.Blue));
        return y > 216.0 / 24389 ? (116 * Math.Cbrt(y)) - 16 : y * 24389 / 27;

        static double Linear(byte channel) => channel / 255.0 is var c && c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
    }

    private static SKColor[] Pixels(Sprite sprite)
    {
        var area = SKRectI.Round(sprite.Source);
        using var bitmap = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var part = sprite.Page.Image.Subset(area);
        part.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap.Pixels;
    }

    [GeneratedRegex("^(?<stem>.+?)_(?<colour>red|green|blue|yellow|purple|gray)(?<rest>_.+)?$")]
    private static partial Regex Variant();
}
