namespace Tumblewick.Content;

public sealed partial class SafeBlock
{
    /// <summary>The body stays put while the doors of the layers come off one by one; the dial sits on the top door.</summary>
    [Template(ContentUtill.Folder + "Safe")]
    private static void Build(SceneObject t)
    {
        t.Picture("Body", "blocks/safe_body");
        var doors = t.Stack("blocks/safe_door_{n}", 5, "metal");
        t.Picture("Dial", "blocks/safe_dial", order: 8, y: 8).Playing(Motion.Bob);
        t.Add(new SafeBlock { layerObjects = doors, destroyingEffect = BlockParts.Shared<ParticleEffect>(BlockEffects.Safe) });
        t.Clips(("Awake", Motion.PopIn), ("LayerDown", Motion.Shake), ("Destroying", Motion.PopOut))
            .Sounds(("LayerDown", "InGame/safe_crack"), ("Destroying", "InGame/safe_break"));
    }
}
