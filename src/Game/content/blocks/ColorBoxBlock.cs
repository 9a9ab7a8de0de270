/*
 * Runs a coloured box with up to four layers. It listens for breaking contents, and a chip of its
 * own colour beside it makes the box hit its own slot, so matches go through the slot as other
 * hits do. Both setup paths choose the colour before drawing, and SetLayerImage shows the picture
 * of the current layer.
 */
using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>A box of one colour over a chip. Any hit, and each chip of its colour matched beside it, takes a layer.</summary>
public sealed partial class ColorBoxBlock : IBlock, IDestroyable, ILayered, INeedToBeSetup, IColored
{
    public SceneObject[] layerObjects { get; set; } = [];

    public ItemColor color { get; set; }

    public int layer { get; set; }

    public int destroyReward => 3;

    public int destroyLayerReward => 1;

    public override bool CanItContainChip() => true;

    public int GetLayerCount() => 4;

    public override void Initialize()
    {
        base.Initialize();
        layer = GetLayerCount();
        ListenToBreaks(OnNearDestroy);
    }

    public void OnSetupByContentInfo(Slot slot, SlotContent info)
    {
        Repaint(this, info["color"].ItemColor);
        // Held to the range 1 to 4, so 0 becomes 1 and 9 becomes 4.
        layer = Math.Clamp(info.Number("layer"), 1, GetLayerCount());
        SetLayerImage();
    }

    public void OnSetup(Slot slot)
    {
        var colours = SessionInfo.current?.colorMask.Values.ToList();
        // Without stage info the colour is a random one of the session's mask; with no session or
        // an empty mask it is red.
        Repaint(this, colours.IsNullOrEmpty() ? ItemColor.Red : colours.GetRandom());
        SetLayerImage();
    }

    public void OnChangeLayer(int layer)
    {
        sound.OrNull()?.Play("LayerDown");
        animator.OrNull()?.Play("LayerDown");
        this.Score("GM_C_Box");
        if (destroyingEffect.IsAlive())
        {
            var effect = ContentUtill.Emit(destroyingEffect);
            effect.Owner.Position = Owner.Position;
            effect.Repaint(color);
            OnCreateDestroyingEffect(effect);
            effect.Play();
        }

        SetLayerImage();
    }

    public IEnumerator Destroying()
    {
        sound.OrNull()?.Play("Destroying");
        animator.OrNull()?.Play("Destroying");
        yield break;
    }

    public override void Serialize(XElement xml) => xml.Write(("color", (int)color), ("layer", layer));

    public override void Deserialize(XElement xml, SlotContent slotContent)
    {
        ChipXml.ReadColour(xml, slotContent);
        slotContent.Read(xml, "layer");
    }

    private void SetLayerImage()
    {
        // At layer 0 nothing is switched, so the last picture stays up for the Destroying
        // animation.
        if (layer <= 0 || layerObjects.Length == 0)
        {
            return;
        }

        // Layer 3 shows index 2. With fewer pictures than layers, the last picture serves for the
        // higher layers.
        var shown = Math.Min(layer, layerObjects.Length) - 1;
        for (var index = 0; index < layerObjects.Length; index++)
        {
            layerObjects[index].SetActive(index == shown);
        }
    }

    private void OnNearDestroy(ISlotContent content)
    {
        if (content is IChip and IColored { color: var chipColor } && chipColor == color && this.IsMatchBeside(content))
        {
            slot!.Hit(null);
        }
    }
}
