/*
 * Builds the cheese template from two layer pictures, which the tile swaps as its layer changes.
 */
namespace Tumblewick.Content;

public sealed partial class CheeseTile
{
    [Template(ContentUtill.Folder + nameof(CheeseTile))]
    private static void Build(SceneObject t)
    {
        var sprites = BlockParts.Layers("tiles/cheese_{n}", 2);
        // Starts on the last sprite, the one SetLayerImage picks for the full two layers.
        var icon = t.Picture("Icon", sprites[^1].Name).Sorted(SortingLayers.Default, 6);
        t.Add(new CheeseTile { Icon = icon, sprites = sprites, destroyingEffect = BlockParts.Shared<ParticleEffect>(BlockEffects.Cheese) });
        t.Clips(("Awake", Motion.FadeIn), ("LayerDown", Motion.Bump), ("Destroying", Motion.FadeOut))
            .Sounds(("LayerDown", "InGame/cheese_crack"), ("Destroying", "InGame/cheese_break"));
    }
}
