namespace Tumblewick.Board;

/// <summary>A setting of a board object, and the whole numbers it may take. A colour setting takes a colour letter instead.</summary>
public sealed record ContentSetting(string Name, int Least = 0, int Most = int.MaxValue, bool IsColour = false, bool IsReal = false)
{
    public static ContentSetting Colour(string name = "color") => new(name, IsColour: true);

    public static ContentSetting Layer(int most) => new("layer", 1, most);

    public static ContentSetting Real(string name) => new(name, IsReal: true);

    public string Range =>
        IsColour ? "a colour letter or *"
        : IsReal ? "a number"
        : Most == int.MaxValue ? $"a whole number from {Least}"
        : $"{Least} to {Most}";
}
