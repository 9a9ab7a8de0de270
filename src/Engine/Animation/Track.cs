namespace Tumblewick.Engine;

/// <summary>One channel of one target of a clip.</summary>
internal sealed record Track(string Path, Channel Channel, Keyframes Keys);
