namespace Tumblewick.Content;

public sealed partial class Teleport
{
    /// <summary>The entry lies at the foot of its cell and the exit at the head of the target cell, over the chips.</summary>
    private const float Edge = 62;

    /// <summary>Over the chips but under the effects; not on the chips' layer, which the board cuts to its cells.</summary>
    private const int OverChips = -20;

    [Template(ContentUtill.Folder + "Teleport")]
    private static void Build(SceneObject t)
    {
        var teleport = t.Add(new Teleport());
        teleport.enter = t.Picture("Enter", "tiles/teleport_in", y: -Edge).Sorted(SortingLayers.Effects, OverChips).Owner;
        teleport.exit = t.Child("Exit");
        teleport.exit.Picture("Ring", "tiles/teleport_out", y: Edge).Sorted(SortingLayers.Effects, OverChips);
    }
}
