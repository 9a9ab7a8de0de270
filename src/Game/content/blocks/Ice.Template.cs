namespace Tumblewick.Content;

public sealed partial class Ice
{
    /// <summary>A cube of ice grows over the chip, and gives way to the merged surface once it has formed.</summary>
    private static readonly Clip Forming = Clip.Once(0.4f).On("Icon").Active(0, true).Active(1, false).Scale(0.2f, (0.6f, 1.1f, Ease.Out), 1).Alpha(0, (0.5f, 1));

    /// <summary>The merged surface draws the ice; the cell's own cube shows only while it forms.</summary>
    [Template(ContentUtill.Folder + nameof(Ice))]
    private static void Build(SceneObject t)
    {
        t.Picture("Icon", "blocks/ice", order: 14).Owner.SetActive(false);
        t.Add(new Ice { slotRenderer = BlockParts.Shared<SlotRenderer>("IceRenderer"), destroyingEffect = BlockParts.Shared<ParticleEffect>(BlockEffects.Ice) });
        t.Clips(("Awake", Forming))
            .Sounds(("Awake", "InGame/ice_grow"), ("Destroying", "InGame/ice_break"));
    }
}
