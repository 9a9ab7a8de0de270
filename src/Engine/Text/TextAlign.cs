namespace Tumblewick.Engine;

/// <summary>Where text lies in its box, along one axis.</summary>
public enum TextAlign
{
    /// <summary>Left, or top.</summary>
    Start,
    Center,

    /// <summary>Right, or bottom.</summary>
    End,
}
