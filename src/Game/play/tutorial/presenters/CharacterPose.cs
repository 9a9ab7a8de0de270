namespace Tumblewick.Play;

/// <summary>One pose of a speaker: the object it sits on and everything under it, and where the bubble's arrow points.</summary>
public sealed class CharacterPose : Component
{
    public required SceneObject bubbleConnector { get; init; }
}
