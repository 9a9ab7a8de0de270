namespace Tumblewick.Engine;

/// <summary>An object, or a component standing for its object, so that one template helper serves both.</summary>
public interface IScenePart
{
    SceneObject Owner { get; }
}
