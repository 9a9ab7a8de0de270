/*
 * Assembles the lock's template and hands its counter text to LockBlock, which rewrites the number
 * at setup and while a chain is drawn.
 */
namespace Tumblewick.Content;

public sealed partial class LockBlock
{
    /// <summary>The padlock in its colour over the chip, with the chips still asked for on its plate.</summary>
    [Template(ContentUtill.Folder + "Lock")]
    private static void Build(SceneObject t)
    {
        t.ColoredPicture("Icon", "blocks/lock_{color}", order: 12);
        var plate = t.Child("Counter");
        // The offset is given in pixels and divided into world units.
        plate.LocalPosition = new Vector2(0, -38) / Sprite.PixelsPerUnit;
        var counter = plate.Add(new Text { Value = "1", Style = new TextStyle { Size = 34, Fill = Color.Hex(0x2B1E14), Outline = Color.Hex(0xFFF4DC), OutlineWidth = 0.08f } }).Sorted(SortingLayers.Chips, 13);
        t.Add(new LockBlock { counter = counter, destroyingEffect = BlockParts.Shared<ParticleEffect>(BlockEffects.Lock) });
        // LockBlock plays these by name, so a renamed entry must change there too; StackChanged
        // has a sound but no clip.
        t.Clips(("Awake", Motion.PopIn), ("LayerDown", Motion.Shake), ("Destroying", Motion.PopOut))
            .Sounds(("StackChanged", "InGame/chain_rattle"), ("LayerDown", "InGame/chain_crack"), ("Destroying", "InGame/chain_break"));
    }
}
