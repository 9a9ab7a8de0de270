namespace Tumblewick.Ui;

/// <summary>A picture with a label on it: a ribbon, a badge, a speech bubble.</summary>
public class Plaque : Component
{
    public required Image Face { get; init; }

    public required Text Label { get; init; }
}
