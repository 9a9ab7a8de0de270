/*
 * Assembles the rock's template; its three layer objects match GetLayerCount, so falling to layer
 * 2 makes DropLayers remove index 2 alone.
 */
namespace Tumblewick.Content;

public sealed partial class RockBlock
{
    [Template(ContentUtill.Folder + nameof(RockBlock))]
    private static void Build(SceneObject t)
    {
        t.Add(new RockBlock { layerObjects = t.Stack("blocks/rock_{n}", 3, "stone"), destroyingEffect = BlockParts.Shared<ParticleEffect>(BlockEffects.Rock) });
        t.Clips(("Awake", Motion.PopIn), ("LayerDown", Motion.Shake), ("Destroying", Motion.PopOut))
            .Sounds(("LayerDown", "InGame/rock_crack"), ("Destroying", "InGame/rock_break"));
    }
}
