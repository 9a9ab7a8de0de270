namespace Tumblewick.Ui;

/// <summary>The colours and text styles of all screens.</summary>
public static class Theme
{
    /// <summary>Text on cream.</summary>
    public static Color Ink { get; } = Color.Hex(0x5E2C12);

    public static Color FaintInk { get; } = Color.Hex(0x80522C);

    /// <summary>Stresses a word or a number on cream.</summary>
    public static Color Accent { get; } = Color.Hex(0xB01A4C);

    public static Color Gold { get; } = Color.Hex(0xFFE04A);

    /// <summary>White and outlined, on one line: readable on anything.</summary>
    public static TextStyle Outlined { get; } =
        new() { Size = 56, Outline = Color.Hex(0x4A1A14), OutlineWidth = 0.12f, ShadowDrop = 0.05f };

    public static TextStyle Title { get; } = Outlined.Sized(76);

    /// <summary>A score or a sum.</summary>
    public static TextStyle Number { get; } = Outlined.Sized(88).Colored(Gold);

    /// <summary>One line on cream.</summary>
    public static TextStyle Heading { get; } = new() { Size = 54, Fill = Ink };

    /// <summary>Wrapped sentences on cream.</summary>
    public static TextStyle Body { get; } = new() { Size = 44, Fill = Ink, Wraps = true, LineHeight = 1.35f };

    public static TextStyle Small { get; } = Body.Sized(34).Colored(FaintInk);

    /// <summary>White, outlined in the dark of a tone, for text that lies on it.</summary>
    public static TextStyle On(Tone tone, float size) => Outlined with { Size = size, Outline = LookOf(tone).Line };

    /// <summary>A kit shape ("button", "round", "plate", "ribbon", "badge", "bar") in a tone, as a sprite's name.</summary>
    public static string Art(string shape, Tone tone) => $"kit/{shape}_{LookOf(tone).Swatch}";

    private static (string Swatch, Color Line) LookOf(Tone tone) => tone switch
    {
        Tone.Green => ("go", Color.Hex(0x164C16)),
        Tone.Blue => ("sky", Color.Hex(0x12337E)),
        Tone.Berry => ("berry", Color.Hex(0x660C2E)),
        Tone.Gold => ("honey", Color.Hex(0x743C00)),
        _ => ("plum", Color.Hex(0x38106A)),
    };
}
