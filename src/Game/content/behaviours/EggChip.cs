/*
 * Breaks in two steps: Destroying scores and starts the clip and sound without waiting for them,
 * then OnEndDestroying hatches the new content in the same slot. The colour comes from the content
 * info in OnSetupByContentInfo or from ChipRules.StageColour in OnSetup, and both hand it to
 * Repaint.
 */
using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>A coloured chip that hatches when it breaks: a bomb or an obstacle takes its place.</summary>
public sealed partial class EggChip : IChip, IColored, IDestroyable, IDefaultSlotContent, INeedToBeSetup, IShuffled,
    IGeneratedWithProbability
{
    public ItemColor color { get; set; } = ItemColor.Red;

    public int destroyReward => 1;

    public bool CanBeSetInNewSlot(LevelDesign design, SlotSettings slot) => false;

    public void OnSetupByContentInfo(Slot slot, SlotContent info) => Repaint(this, info["color"].ItemColor);

    public void OnSetup(Slot slot) => Repaint(this, ChipRules.StageColour());

    public IEnumerator Destroying()
    {
        this.Score("GM_Egg");
        animator.OrNull()?.Play("Destroying");
        sound.OrNull()?.Play("Destroying");
        yield break;
    }

    public override void OnEndDestroying()
    {
        base.OnEndDestroying();
        // GetContainContent adds the hatched content to the slot itself, so its result is not
        // needed here.
        GetContainContent();
    }

    public override void Serialize(XElement xml) => xml.Write(("color", (int)color));

    public override void Deserialize(XElement xml, SlotContent slotContent) => ChipXml.ReadColour(xml, slotContent);
}
