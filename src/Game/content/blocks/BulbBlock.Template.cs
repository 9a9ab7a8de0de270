namespace Tumblewick.Content;

public sealed partial class BulbBlock
{
    /// <summary>The lit bulb is the held last pose of "Action": its glass glows and a halo breathes behind it.</summary>
    private static readonly Clip LightUp = Clip.Once(0.35f)
        .On("On").Active(0, true).Alpha(0, (1, 1, Ease.Out))
        .On("Halo").Active(0, true).Scale(0.4f, (0.7f, 1.2f, Ease.Out), (1, 1));

    [Template(ContentUtill.Folder + nameof(BulbBlock))]
    private static void Build(SceneObject t)
    {
        t.Picture("Off", "blocks/bulb_off");
        t.Picture("Halo", "effects/glow", order: -1).Playing(Motion.Pulse).Owner.SetActive(false);
        t.Picture("On", "blocks/bulb_on", order: 1).Owner.SetActive(false);
        t.Add(new BulbBlock { destroyingEffect = BlockParts.Shared<ParticleEffect>(BlockEffects.Bulb) });
        t.Clips(("Awake", Motion.PopIn), ("Action", LightUp), ("Destroying", Motion.PopOut))
            .Sounds(("Action", "InGame/bulb_on"), ("Destroying", "InGame/bulb_break"));
    }
}
