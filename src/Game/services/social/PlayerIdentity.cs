namespace Tumblewick.Services;

/// <summary>The signed-in player, as the game services know them.</summary>
public sealed record PlayerIdentity(string Id, string Name);
