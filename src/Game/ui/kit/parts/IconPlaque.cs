namespace Tumblewick.Ui;

/// <summary>A plaque with an icon: a counter or an item tile.</summary>
public sealed class IconPlaque : Plaque
{
    public required Image Icon { get; init; }
}
