/*
 * Assembles the plank's template with one layer object, matching GetLayerCount, and the Destroying
 * clip and sound that PlankBlock plays by name.
 */
namespace Tumblewick.Content;

public sealed partial class PlankBlock
{
    [Template(ContentUtill.Folder + nameof(PlankBlock))]
    private static void Build(SceneObject t)
    {
        t.Add(new PlankBlock { layerObjects = t.Stack("blocks/plank_{n}", 1, "stone"), destroyingEffect = BlockParts.Shared<ParticleEffect>(BlockEffects.Rock) });
        t.Clips(("Awake", Motion.PopIn), ("Destroying", Motion.PopOut)).Sounds(("Destroying", "InGame/rock_break"));
    }
}
