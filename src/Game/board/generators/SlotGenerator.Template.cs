namespace Tumblewick.Board;

public sealed partial class SlotGenerator
{
    /// <summary>The pipe sits on the cell's upper edge, over the chips that come out of it.</summary>
    private const float PipeHeight = 76;

    [Template(ContentUtill.Folder + EntryName)]
    private static void Build(SceneObject t)
    {
        var generator = t.Add(new SlotGenerator());
        t.Picture("Icon", "tiles/generator", order: 20, y: PipeHeight);
        generator.mouth = t.Child("Mouth").Add(new ClipRegion());
    }
}
