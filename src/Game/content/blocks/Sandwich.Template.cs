/*
 * Assembles the crate's template, where the stack's 4 must agree with Sandwich.GetLayerCount for
 * each layer to have an object to lose.
 */
namespace Tumblewick.Content;

public sealed partial class Sandwich
{
    [Template(ContentUtill.Folder + nameof(Sandwich))]
    private static void Build(SceneObject t)
    {
        t.Add(new Sandwich { layerObjects = t.Stack("blocks/crate_{n}", 4, "wood"), destroyingEffect = BlockParts.Shared<ParticleEffect>(BlockEffects.Crate) });
        t.Clips(("Awake", Motion.PopIn), ("LayerDown", Motion.Shake), ("Destroying", Motion.PopOut))
            .Sounds(("LayerDown", "InGame/wood_crack"), ("Destroying", "InGame/wood_break"));
    }
}
