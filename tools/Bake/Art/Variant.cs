namespace Tumblewick.Bake.Art;

/// <summary>One of the sprites that a source gives: a choice on each axis of its "data-variants".</summary>
internal sealed record Variant(IReadOnlyList<Swatch> Choices)
{
    public string Suffix => string.Concat(Choices.Select(choice => $"_{choice.Name}"));

    /// <summary>Every combination of the comma-separated axes. A word is a palette group, one swatch, or a bare label.</summary>
    public static IReadOnlyList<Variant> All(string axes, Palette palette)
    {
        List<Variant> variants = [new([])];
        foreach (var axis in axes.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var choices = Words(axis).SelectMany(word => ChoicesOf(word, palette)).ToList();
            variants = [.. variants.SelectMany(variant => choices.Select(choice => new Variant([.. variant.Choices, choice])))];
        }

        return variants;
    }

    public bool IsAnyOf(string names) => Words(names).Any(name => Choices.Any(choice => choice.Name == name));

    /// <summary>The value of a placeholder without a swatch name, or null. The first axis that has it answers.</summary>
    public string? Tone(string column) => column == "variant"
        ? Choices.FirstOrDefault()?.Name
        : Choices.Select(choice => choice.Tones.GetValueOrDefault(column)).FirstOrDefault(tone => tone != null);

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static IReadOnlyList<Swatch> ChoicesOf(string word, Palette palette) => palette.Group(word) is [_, ..] group
        ? group
        : [palette.Find(word) ?? new Swatch("", word, new Dictionary<string, string>())];
}
