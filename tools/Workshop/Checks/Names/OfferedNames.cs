/*
 * Lists the names that the content offers, each with its kind, source file and line. Read chains
 * the pictures handed to it with the headings of the sound recipes and the first columns of three
 * CSV folders. Lines are read only while the caller enumerates the result, so enumerating twice
 * reads the files twice.
 */
using System.Text.RegularExpressions;
using Tumblewick.Bake;

namespace Tumblewick.Workshop;

/// <summary>The names that the content offers: baked pictures, sound recipes and the rows of the three text folders.</summary>
internal static partial class OfferedNames
{
    public const string Picture = "picture";
    public const string Sound = "sound";
    public const string Text = "text";
    public const string Phrase = "phrase";
    public const string TutorialLine = "tutorial line";

    private const string Art = "assets/art";

    public static IEnumerable<Known> Read(BakeContext context, IEnumerable<string> pictures) =>
        pictures.Select(name => new Known(Picture, name, SourceOf(context, name), 1))
            .Concat(Recipes(context))
            .Concat(Rows(context, Text, "assets/languages/texts"))
            .Concat(Rows(context, Phrase, "assets/languages/phrases"))
            .Concat(Rows(context, TutorialLine, "assets/languages/tutorial"));

    /// <summary>The source of a picture: its own file, or the file whose variants give "name_red", "name_red_1"…</summary>
    public static string SourceOf(BakeContext context, string name)
    {
        // Drops the last underscore part until a file exists: "tile_red_1" tries tile_red_1.svg,
        // tile_red.svg, then tile.svg. A stem without an underscore is returned even if its file
        // is absent, which ends the loop before LastIndexOf can give -1.
        for (var stem = name; ; stem = stem[..stem.LastIndexOf('_')])
        {
            var file = $"{Art}/{stem}.svg";
            if (File.Exists(Path.Combine(context.Root, file)) || !stem.Contains('_'))
            {
                return file;
            }
        }
    }

    private static IEnumerable<Known> Recipes(BakeContext context) =>
        from file in context.Files("assets/sound")
        from line in File.ReadLines(file).Index()
        let heading = Heading().Match(line.Item)
        where heading.Success
        select new Known(Sound, heading.Groups[1].Value, file, line.Index + 1);

    private static IEnumerable<Known> Rows(BakeContext context, string kind, string folder) =>
        from file in context.Files(folder, "*.csv")
        from line in File.ReadLines(file).Index().Skip(1)
        let name = line.Item.Split(',')[0]
        where name.Length > 0 && !name.StartsWith('#')
        select new Known(kind, name, file, line.Index + 1);

    [GeneratedRegex(@"^(?:sound|music)\s+(\S+)")]
    private static partial Regex Heading();
}
