namespace Tumblewick.Ui;

/// <summary>A button with a face, an icon and a label, of which the last two may be empty.</summary>
public sealed class KitButton : Button
{
    public required Image Face { get; init; }

    public required Image Icon { get; init; }

    public required Text Label { get; init; }
}
