/*
 * Loads the art sources once, in the constructor, and then only answers lookups. The palette is
 * read first, because the variants of a drawing are looked up in it. Files under _shared give
 * fragments by id; any other file gives one drawing for each of its variants. A mistake becomes a
 * fault of the context and ends only that file, so one run reports the mistakes of many files.
 * ArtStep composes from several threads, so nothing here may change after construction.
 */
using System.Xml;
using System.Xml.Linq;
using Tumblewick.Engine;

namespace Tumblewick.Bake.Art;

/// <summary>Every source under assets/art: the palette, the shared fragments and the drawings.</summary>
internal sealed class ArtLibrary
{
    public const string Folder = "assets/art";

    private const string SharedPrefix = "_shared/";

    private readonly Dictionary<string, XElement> fragments = [];
    private readonly SortedDictionary<string, Drawing> drawings = new(StringComparer.Ordinal);

    public ArtLibrary(BakeContext context)
    {
        Palette = Palette.Read(context);
        foreach (var file in context.Files(Folder, "*.svg").Select(context.Relative))
        {
            try
            {
                Add(file, SafeXml.LoadElement(Path.Combine(context.Root, file), LoadOptions.SetLineInfo));
            }
            catch (XmlException error)
            {
                context.Fault(file, Math.Max(1, error.LineNumber), error.Message);
            }
            catch (ArtException error)
            {
                context.Fault(file, error.Line, error.Message);
            }
        }
    }

    public Palette Palette { get; }

    public IReadOnlyDictionary<string, Drawing> Drawings => drawings;

    /// <summary>A copy of the shared element with that id. An id "shading-swatch" takes the shading's tones from the swatch.</summary>
    public (XElement Element, Swatch? Swatch)? Fragment(string id)
    {
        // An exact id wins over the pattern below. The caller fills placeholders in what it gets,
        // so it must have a copy.
        if (fragments.TryGetValue(id, out var fragment))
        {
            return (new XElement(fragment), null);
        }

        // The split is at the first hyphen only: "shade-red-dark" looks for the fragment
        // "shade-any" and the swatch "red-dark". The copy takes the id asked for, so that the
        // reference in the drawing finds it.
        if (id.Split('-', 2) is [var shading, var name]
            && fragments.TryGetValue($"{shading}-any", out fragment)
            && Palette.Find(name) is { } swatch)
        {
            var copy = new XElement(fragment);
            copy.SetAttributeValue("id", id);
            return (copy, swatch);
        }

        return null;
    }

    private void Add(string file, XElement root)
    {
        // Cuts the folder with its slash and the extension: "assets/art/chips/rock.svg" becomes
        // "chips/rock".
        var name = file[(Folder.Length + 1)..^".svg".Length];
        if (root.Name != SvgComposer.Svg + "svg")
        {
            throw new ArtException(root, $"The root must be <svg xmlns=\"{SvgComposer.Svg}\">.");
        }

        if (name.StartsWith(SharedPrefix, StringComparison.Ordinal))
        {
            AddFragments(root);
            return;
        }

        foreach (var variant in Variant.All((string?)root.Attribute("data-variants") ?? "", Palette))
        {
            var drawing = new Drawing(name + variant.Suffix, file, root, variant);
            if (!drawings.TryAdd(drawing.Name, drawing))
            {
                throw new ArtException(root, $"The sprite '{drawing.Name}' also comes from {drawings[drawing.Name].File}.");
            }
        }
    }

    private void AddFragments(XElement root)
    {
        // Children of a defs element count as if they stood at the top. Ids must be unique across
        // all shared files, and only these outer elements can be asked for, not what is nested in
        // them.
        foreach (var element in root.Elements().SelectMany(child => child.Name.LocalName == "defs" ? child.Elements() : [child]))
        {
            if ((string?)element.Attribute("id") is not { } id || !fragments.TryAdd(id, element))
            {
                throw new ArtException(element, "A shared fragment needs an id that no other has.");
            }
        }
    }
}
