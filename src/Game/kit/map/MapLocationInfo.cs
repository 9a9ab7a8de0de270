namespace Tumblewick.Play;

/// <summary>Where one segment of the kit's stage map lies in the run of stages.</summary>
public sealed record MapLocationInfo(SceneObject location, int levelCount, int firstLevel, int lastLevel, int order);
