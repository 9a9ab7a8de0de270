namespace Tumblewick.Ui;

/// <summary>The colours in which buttons, ribbons, badges and bars come.</summary>
public enum Tone
{
    /// <summary>The main action.</summary>
    Green,

    /// <summary>Videos, and plain actions.</summary>
    Blue,

    /// <summary>Closing, leaving and titles.</summary>
    Berry,

    /// <summary>Buying and rewards.</summary>
    Gold,
    Plum,
}
