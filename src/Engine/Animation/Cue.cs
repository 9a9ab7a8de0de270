namespace Tumblewick.Engine;

/// <summary>Something that a clip does to the scene at a share of its length, whether or not anything is drawn.</summary>
internal sealed record Cue(float At, Action<SceneObject> Run);
