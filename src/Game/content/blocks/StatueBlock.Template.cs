/*
 * Assembles the statue's template around a single picture, whose sprite StatueBlock swaps as
 * layers are lost.
 */
namespace Tumblewick.Content;

public sealed partial class StatueBlock
{
    [Template(ContentUtill.Folder + nameof(StatueBlock))]
    private static void Build(SceneObject t)
    {
        var sprites = BlockParts.Layers("blocks/statue_{n}", 3);
        // The last sprite is the whole statue: at layer 3 ShowLayer picks index 2, so the template
        // already looks like a full one.
        var icon = t.Picture("Icon", sprites[^1].Name);
        t.Add(new StatueBlock
        {
            Icon = icon,
            sprites = sprites,
            layerDownEffect = BlockParts.Shared<ParticleEffect>(BlockEffects.Statue),
            destroyingEffect = BlockParts.Shared<ParticleEffect>(BlockEffects.Statue),
        });
        t.Clips(("Awake", Motion.PopIn), ("LayerDown", Motion.Shake), ("Destroying", Motion.PopOut))
            .Sounds(("LayerDown", "InGame/statue_crack"), ("Destroying", "InGame/statue_break"));
    }
}
