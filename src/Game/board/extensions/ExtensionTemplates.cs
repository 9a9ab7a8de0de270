namespace Tumblewick.Board;

/// <summary>The templates of the board's extensions. The walls draw themselves once the board view has their borders.</summary>
internal static class ExtensionTemplates
{
    [Template(ContentUtill.Folder + "Walls")]
    private static void Walls(SceneObject t) => t.Add(new Wall());

    [Template(ContentUtill.Folder + "AntiGravitation")]
    private static void Gravity(SceneObject t) => t.Add(new AntiGravitation());
}
