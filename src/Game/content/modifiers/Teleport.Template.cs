namespace Tumblewick.Content;

public sealed partial class Teleport
{
    /// <summary>The entry lies at the foot of its cell and the exit at the head of the target cell, over the chips.</summary>
    private const float Edge = 62;

    [Template(ContentUtill.Folder + "Teleport")]
    private static void Build(SceneObject t)
    {
        var teleport = t.Add(new Teleport());
        teleport.enter = t.Picture("Enter", "tiles/teleport_in", order: 20, y: -Edge).Owner;
        teleport.exit = t.Child("Exit");
        teleport.exit.Picture("Ring", "tiles/teleport_out", order: 20, y: Edge);
    }
}
