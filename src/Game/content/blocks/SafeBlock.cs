namespace Tumblewick.Content;

/// <summary>
/// A safe over a chip. Only a match of its own cell or a key's arrival opens it a layer: blasts, and matches beside it, do not.
/// </summary>
public sealed partial class SafeBlock : StackedBlock, ICollectable
{
    public override bool CanItContainChip() => true;

    public override int GetLayerCount() => 5;

    public override int Hit(HitContext? context) => context is { reason: HitReason.Matching } ? base.Hit(context) : 0;

    public override void OnChangeLayer(int layer)
    {
        sound.OrNull()?.Play("LayerDown");
        animator.OrNull()?.Play("LayerDown");
        this.Score("GM_Safe", direct: true);
        DropLayer(layer);
    }

    public override IEnumerator Destroying()
    {
        sound.OrNull()?.Play("Destroying");
        animator.OrNull()?.Play("Destroying");
        yield break;
    }

    /// <summary>A key has flown into the safe.</summary>
    public void OnContentCollected(ISlotContent content)
    {
        if (slot.IsAlive())
        {
            slot.Hit(new HitContext(HitReason.Matching, hasCarpet: false));
        }
    }
}
