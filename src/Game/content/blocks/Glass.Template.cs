/*
 * Builds the glass template from three layer pictures and hands them to the pane, which swaps the
 * shown one as its layer changes.
 */
namespace Tumblewick.Content;

public sealed partial class Glass
{
    /// <summary>Under the chip: on the board's layer, above its frame.</summary>
    [Template(ContentUtill.Folder + nameof(Glass))]
    private static void Build(SceneObject t)
    {
        var sprites = BlockParts.Layers("tiles/glass_{n}", 3);
        // Starts on the last sprite, the one SetLayerImage picks for the full three layers.
        var icon = t.Picture("Icon", sprites[^1].Name).Sorted(SortingLayers.Default, 5);
        t.Add(new Glass { Icon = icon, sprites = sprites, destroyingEffect = BlockParts.Shared<ParticleEffect>(BlockEffects.Glass) });
        t.Clips(("Awake", Motion.FadeIn), ("LayerDown", Motion.Bump), ("Destroying", Motion.FadeOut))
            .Sounds(("LayerDown", "InGame/glass_crack"), ("Destroying", "InGame/glass_break"));
    }
}
