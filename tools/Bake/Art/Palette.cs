namespace Tumblewick.Bake.Art;

/// <summary>
/// The named tones that pictures share. A line "[group] column column..." opens a group; each line under it is a swatch's name
/// and one value per column.
/// </summary>
internal sealed class Palette
{
    public const string Source = "assets/art/palette.txt";

    private readonly List<Swatch> swatches = [];

    public static Palette Read(BakeContext context)
    {
        var palette = new Palette();
        var path = Path.Combine(context.Root, Source);
        var lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        string[] heading = [];
        foreach (var (index, line) in lines.Index())
        {
            var words = line.Split("//")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words is [['[', .., ']'], ..])
            {
                heading = words;
            }
            else if (words.Length > 0 && words.Length == heading.Length)
            {
                var tones = heading.Zip(words).Skip(1).DistinctBy(pair => pair.First).ToDictionary();
                palette.swatches.Add(new Swatch(heading[0][1..^1], words[0], tones));
            }
            else if (words.Length > 0)
            {
                context.Fault(Source, index + 1, "A swatch needs a name and one value for each column of its [group] line.");
            }
        }

        return palette;
    }

    public IReadOnlyList<Swatch> Group(string name) => [.. swatches.Where(swatch => swatch.Group == name)];

    /// <summary>The first swatch of that name in any group.</summary>
    public Swatch? Find(string name) => swatches.Find(swatch => swatch.Name == name);
}
