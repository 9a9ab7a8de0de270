namespace Tumblewick.Data;

/// <summary>The count of a kind in a new kit profile.</summary>
public readonly record struct InitialItem(ItemID type, int initialCount);
