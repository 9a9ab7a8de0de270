namespace Tumblewick.Engine;

/// <summary>A component that works out the <see cref="SceneObject.Pose"/> of its object, or of objects below, just before they are drawn.</summary>
public interface IPoser
{
    void ApplyPose();
}
