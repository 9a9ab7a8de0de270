namespace Tumblewick.Content;

/// <summary>The cheese tiles of each remote control's group on the current board, by group number.</summary>
public sealed class RemoteGroups
{
    public Dictionary<int, List<CheeseTile>> Groups { get; } = [];
}
