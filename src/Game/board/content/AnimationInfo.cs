namespace Tumblewick.Board;

/// <summary>Which rig animation plays for a kind.</summary>
public sealed record AnimationInfo(SlotContentAnimation animation, string name);
