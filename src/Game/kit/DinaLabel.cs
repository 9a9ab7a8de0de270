using System.Text.RegularExpressions;

namespace Tumblewick.Ui;

/// <summary>
/// A label of live values: each "{Name}" of its text is the named value of <see cref="Reference"/>, worked out every frame.
/// </summary>
public sealed partial class DinaLabel : Component
{
    private Text? label;

    /// <summary>The text with its names, such as "+{ExtraLifes}".</summary>
    public required string text { get; init; }

    /// <summary>When false, the label is blank while every value in it is 0, so that a "+0" never shows.</summary>
    public bool showZero { get; init; } = true;

    /// <summary>The text with every name in it replaced by its value now.</summary>
    public string Shown()
    {
        var any = false;
        var shown = Name().Replace(text, match =>
        {
            var value = Reference.Get(match.Groups[1].Value);
            any |= value != 0;
            return value.ToString(CultureInfo.InvariantCulture);
        });
        return any || showZero ? shown : "";
    }

    protected override void Awake() => label = Owner.Get<Text>();

    protected override void Update() => label?.Value = Shown();

    [GeneratedRegex(@"\{([^{}]+)\}")]
    private static partial Regex Name();
}
