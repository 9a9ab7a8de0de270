namespace Tumblewick.Engine;

/// <summary>How much of a <see cref="ClipShape"/> a drawing needs, given the box on the display that it keeps within.</summary>
internal enum ShapeFit
{
    /// <summary>The drawing lies wholly inside the shape: nothing of it is cut.</summary>
    Whole,

    /// <summary>The drawing lies wholly outside the shape: nothing of it shows.</summary>
    Hidden,

    /// <summary>What shows of the drawing is one upright rectangle of the display.</summary>
    Rectangle,

    /// <summary>Only the shape's own outline cuts the drawing right.</summary>
    Outline,
}
