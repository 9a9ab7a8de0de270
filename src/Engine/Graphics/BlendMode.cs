namespace Tumblewick.Engine;

/// <summary>How a picture is laid over what is already there.</summary>
public enum BlendMode
{
    Normal,

    /// <summary>Adds light: for glows and sparks.</summary>
    Additive,
}
