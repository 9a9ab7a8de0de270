namespace Tumblewick.Board;

public sealed partial class SlotGenerator
{
    /// <summary>The pipe straddles the cell's entry edge, in reference pixels from the cell's centre, over the chips that come out of it.</summary>
    private const float PipeHeight = 76;

    /// <summary>Over the chips but under the effects; not on the chips' layer, which the board cuts to its cells.</summary>
    private const int OverChips = -20;

    [Template(ContentUtill.Folder + EntryName)]
    private static void Build(SceneObject t)
    {
        var generator = t.Add(new SlotGenerator());
        generator.pipe = t.Picture("Icon", "tiles/generator", y: PipeHeight).Sorted(SortingLayers.Effects, OverChips);
        generator.mouth = t.Child("Mouth").Add(new ClipRegion());
    }
}
