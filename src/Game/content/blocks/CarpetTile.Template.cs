/*
 * Builds the carpet's template: one sorted picture, the tile itself, and a pop-in with its sound
 * on Awake.
 */
namespace Tumblewick.Content;

public sealed partial class CarpetTile
{
    [Template(ContentUtill.Folder + nameof(CarpetTile))]
    private static void Build(SceneObject t)
    {
        t.Picture("Icon", "tiles/carpet").Sorted(SortingLayers.Default, 3);
        t.Add(new CarpetTile());
        t.Clips(("Awake", Motion.PopIn)).Sounds(("Awake", "InGame/carpet_spread"));
    }
}
