namespace Tumblewick.Services;

/// <summary>How a stand-in network answers a request for an ad.</summary>
public enum AdSupply
{
    /// <summary>With a house ad.</summary>
    Fill,

    /// <summary>That it has nothing to show.</summary>
    NoFill,

    /// <summary>By going wrong: a load error, a native reply without an ad, or a placement that is ready but fails when shown.</summary>
    Fail,
}
