namespace Tumblewick.Engine;

/// <summary>One channel of one target of a clip. The keys of a picture track are indices into <paramref name="Pictures"/>.</summary>
internal sealed record Track(string Path, Channel Channel, Keyframes Keys, string[]? Pictures = null);
