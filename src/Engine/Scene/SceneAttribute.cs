namespace Tumblewick.Engine;

/// <summary>
/// Registers a <c>static void Build(SceneObject scene)</c> as a scene. The children that it makes become the scene's roots;
/// they wake, start and are destroyed in that order.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
