namespace Tumblewick.Ui;

/// <summary>A progress bar, with a label over it that is empty at first.</summary>
public sealed class Meter : Plaque
{
    /// <summary>Its <see cref="Image.FillAmount"/> is the progress.</summary>
    public required Image Bar { get; init; }
}
