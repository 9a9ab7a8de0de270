namespace Tumblewick.Engine;

/// <summary>
/// Registers a <c>static void Build(SceneObject t)</c> as the template at a resource path. The method runs once for the template
/// itself and again for every copy, so it must do nothing but build: no routines, no random numbers, no world state.
/// The object already has its name, the last part of the path, which lets one method serve several paths.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
