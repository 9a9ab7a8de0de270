/*
 * Builds the box template with four coloured pictures, Layer1 to Layer4, of which the block shows
 * one at a time.
 */
namespace Tumblewick.Content;

public sealed partial class ColorBoxBlock
{
    [Template(ContentUtill.Folder + nameof(ColorBoxBlock))]
    private static void Build(SceneObject t)
    {
        // The order matters: SetLayerImage shows index layer - 1, so Layer1 must come first.
        SceneObject[] layers = [.. Enumerable.Range(1, 4).Select(layer => t.ColoredPicture($"Layer{layer}", $"blocks/color_box_{{color}}_{layer}").Owner)];
        t.Add(new ColorBoxBlock { layerObjects = layers, destroyingEffect = BlockParts.Shared<ParticleEffect>(BlockEffects.ColorBox) });
        t.Clips(("Awake", Motion.PopIn), ("LayerDown", Motion.Shake), ("Destroying", Motion.PopOut))
            .Sounds(("LayerDown", "InGame/box_crack"), ("Destroying", "InGame/box_break"));
    }
}
