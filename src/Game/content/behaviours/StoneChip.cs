using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>A chip that never matches. A match of a chip beside it breaks it, and so does any hit.</summary>
public class StoneChip : IChip, IDestroyable, IGeneratedWithProbability
{
    public int destroyReward => 1;

    public override void Initialize()
    {
        base.Initialize();
        Project.onSlotContentPrepareToDestroy.AddListener(OnNeighbourDestroying);
    }

    public override void OnKill()
    {
        Project.onSlotContentPrepareToDestroy.RemoveListener(OnNeighbourDestroying);
        base.OnKill();
    }

    public IEnumerator Destroying()
    {
        sound.OrNull()?.Play("Destroying");
        this.Score("GM_Hotdog");
        animator.OrNull()?.Play("Destroying");
        yield return null;
    }

    public override void Serialize(XElement xml)
    {
    }

    public override void Deserialize(XElement xml, SlotContent slotContent)
    {
    }

    /// <summary>A neighbour destroyed by a match breaks the stone; the stone's own hit has no context, so it sets off no other stone.</summary>
    private void OnNeighbourDestroying(ISlotContent content)
    {
        if (!destroying && !ChipRules.IsCovered(this) && content is IChip and not StoneChip && this.IsMatchBeside(content))
        {
            slot!.Hit(null);
        }
    }
}
