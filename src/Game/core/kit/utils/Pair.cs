namespace Varnok.GameCore;

/// <summary>Two texts in no order.</summary>
public sealed record Pair(string a, string b) : Pair<string>(a, b);
