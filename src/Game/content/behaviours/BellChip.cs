/*
 * Listens to the shared destruction event from Initialize until OnKill, and turns a fitting
 * neighbour's destruction into a hit on the bell's own slot.
 */
using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>A chip that rings and breaks when a chip beside it is matched; a stone's match does not count.</summary>
public sealed class BellChip : IChip, IDestroyable, IGeneratedWithProbability
{
    public int destroyReward => 0;

    public override void Initialize()
    {
        base.Initialize();
        Project.onSlotContentPrepareToDestroy.AddListener(OnNeighbourDestroying);
    }

    public override void OnKill()
    {
        // Left subscribed, a killed bell would still be called for later destructions.
        Project.onSlotContentPrepareToDestroy.RemoveListener(OnNeighbourDestroying);
        base.OnKill();
    }

    public IEnumerator Destroying()
    {
        this.Score("GM_Bell");
        sound.OrNull()?.Play("Destroying");
        SpineAnimation(SlotContentAnimation.Destroying, false);
        animator.OrNull()?.Play("Destroying");
        yield return null;
    }

    public override void Serialize(XElement xml)
    {
    }

    public override void Deserialize(XElement xml, SlotContent slotContent)
    {
    }

    private void OnNeighbourDestroying(ISlotContent content)
    {
        // Once destroying is set, further chips of the same match cause no second hit; a bell
        // under a block ignores its neighbours.
        if (!destroying && !ChipRules.IsCovered(this) && content is IChip and not StoneChip && this.IsMatchBeside(content))
        {
            slot!.Hit(null);
        }
    }
}
