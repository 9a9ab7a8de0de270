/*
 * Gives a chip its colour along two setup paths that both end in Repaint: the colour named by the
 * level's content info, or one from ChipRules.StageColour.
 */
using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>A coloured chip of the flood goal: each one broken raises the water by a row.</summary>
public sealed class LifeBuoyChip : IChip, IColored, IDestroyable, INeedToBeSetup, IGoalExclusive, IGeneratedWithProbability
{
    public ItemColor color { get; set; } = ItemColor.Red;

    public int destroyReward => 1;

    public void OnSetupByContentInfo(Slot slot, SlotContent info) => Repaint(this, info["color"].ItemColor);

    public void OnSetup(Slot slot) => Repaint(this, ChipRules.StageColour());

    /// <summary>
    /// Only a FloodGoal accepts this chip; SodaGoalReaction adds two when no active one is left.
    /// </summary>
    public bool IsCompatibleWithGoal(ILevelGoal goal) => goal is FloodGoal;

    public IEnumerator Destroying()
    {
        sound.OrNull()?.Play("Destroying");
        animator.OrNull()?.Play("Destroying");
        this.Score("GM_Tube");
        // The routine ends without waiting for the animation it started.
        yield break;
    }

    public override void Serialize(XElement xml) => xml.Write(("color", (int)color));

    public override void Deserialize(XElement xml, SlotContent slotContent) => ChipXml.ReadColour(xml, slotContent);
}
