namespace Tumblewick.Services;

/// <summary>What goes to a network with the load of an ad.</summary>
public sealed record AdRequest(IReadOnlyList<string> TestDevices)
{
    public static readonly AdRequest Plain = new([]);
}
