namespace Tumblewick.Services;

/// <summary>Something that the store sells, with its name in the player's language.</summary>
public sealed record StoreProduct(string Id, string Title, float Price);
