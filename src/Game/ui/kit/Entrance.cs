namespace Tumblewick.Ui;

/// <summary>How a popup's body comes in.</summary>
public enum Entrance
{
    Scale,
    Drop,
}
