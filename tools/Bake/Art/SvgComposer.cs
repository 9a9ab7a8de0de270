/*
 * Builds the markup that ArtStep rasterises. Compose copies the drawing's root and then works in a
 * fixed order. Resolve drops the parts of other variants and fills the placeholders, which may
 * complete an id. AddFragments then copies in what the references name, and EmbedSprites comes
 * last, so that it also sees links inside those fragments. The composer keeps no state between
 * calls, which lets ArtStep use one from many threads.
 */
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tumblewick.Bake.Art;

/// <summary>Turns a drawing into plain, self-contained SVG: its variant chosen, placeholders filled, shared fragments copied in.</summary>
internal sealed partial class SvgComposer(ArtLibrary library)
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private const string SpriteScheme = "sprite:";
    private const int DeepestNesting = 4;

    public string Compose(Drawing drawing, int depth = 0)
    {
        // The root belongs to all variants of the file, and the steps below change the tree in
        // place.
        var root = new XElement(drawing.Root);
        root.SetAttributeValue("width", drawing.Size.X);
        root.SetAttributeValue("height", drawing.Size.Y);
        Resolve(root, drawing.Variant);
        AddFragments(root, drawing.Variant);
        EmbedSprites(root, depth);
        return root.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// "{red.dark}" asks the palette's swatch "red" for its tone "dark"; "{dark}" asks the variant
    /// being drawn.
    /// </summary>
    [GeneratedRegex(@"\{(?:([\w-]+)\.)?(\w+)\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Url();

    private static IEnumerable<XAttribute> AttributesIn(XElement root) => root.DescendantsAndSelf().Attributes();

    private static IEnumerable<string> IdsIn(XElement root) => root.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    /// <summary>
    /// Finds both forms of reference, href="#id" and url(#id). Comparing the local name covers
    /// xlink:href as well.
    /// </summary>
    private static IEnumerable<string> ReferencesIn(XElement root) => AttributesIn(root).SelectMany(attribute =>
        attribute is { Name.LocalName: "href", Value: ['#', .. var id] }
            ? [id]
            : Url().Matches(attribute.Value).Select(match => match.Groups[1].Value));

    private void Resolve(XElement root, Variant variant)
    {
        // This goes first, so that text, placeholders and references in a part that isn't drawn
        // cause no error.
        root.Descendants().Where(element => element.Attribute("data-only") is { } only && !variant.IsAnyOf(only.Value)).Remove();
        if (root.Descendants(Svg + "text").Any())
        {
            throw new ArtException(1, "<text> depends on the machine's fonts: draw the shapes instead.");
        }

        foreach (var attribute in AttributesIn(root))
        {
            attribute.Value = Placeholder().Replace(attribute.Value, match => ValueOf(match, variant));
        }
    }

    private string ValueOf(Match placeholder, Variant variant)
    {
        var (swatch, column) = (placeholder.Groups[1], placeholder.Groups[2].Value);
        // An unknown swatch and an unknown column both come out as null, and so end in the same
        // error.
        var value = swatch.Success ? library.Palette.Find(swatch.Value)?.Tones.GetValueOrDefault(column) : variant.Tone(column);
        return value ?? throw new ArtException(1, $"The palette has no value for {placeholder.Value}.");
    }

    private void AddFragments(XElement root, Variant variant)
    {
        var defs = new XElement(Svg + "defs");
        // Ids already in the drawing count as known, so its own element wins over a shared one of
        // the same id. Each copied fragment adds its ids, which keeps it from being copied twice
        // and ends the loop when fragments refer to each other.
        var known = IdsIn(root).ToHashSet();
        var wanted = new Queue<string>(ReferencesIn(root));
        while (wanted.TryDequeue(out var id))
        {
            if (known.Contains(id))
            {
                continue;
            }

            var (fragment, swatch) = library.Fragment(id) ?? throw new ArtException(1, $"Nothing has the id '{id}'.");
            // A fragment made for a swatch takes its tones from that swatch alone; any other takes
            // those of the drawing's variant.
            Resolve(fragment, swatch == null ? variant : new Variant([swatch]));
            defs.Add(fragment);
            known.UnionWith(IdsIn(fragment));
            // A fragment may itself refer to others, so its references join the queue.
            wanted = new Queue<string>(wanted.Concat(ReferencesIn(fragment)));
        }

        root.AddFirst(defs);
    }

    private void EmbedSprites(XElement root, int depth)
    {
        foreach (var link in AttributesIn(root).Where(attribute => attribute.Value.StartsWith(SpriteScheme, StringComparison.Ordinal)))
        {
            var name = link.Value[SpriteScheme.Length..];
            var inner = library.Drawings.GetValueOrDefault(name) ?? throw new ArtException(1, $"There is no sprite '{name}'.");
            // The drawing asked for has depth 0, and sprites may nest four levels below it. A link
            // at depth 4 is refused, which also stops a sprite that contains itself.
            if (depth == DeepestNesting)
            {
                throw new ArtException(1, $"The sprite '{name}' contains itself, or is nested too deeply.");
            }

            // The inner sprite is composed in full, with its own variant and fragments, and
            // becomes a data URI, so the markup needs no other file.
            link.Value = "data:image/svg+xml;base64," + Convert.ToBase64String(Encoding.UTF8.GetBytes(Compose(inner, depth + 1)));
        }
    }
}
