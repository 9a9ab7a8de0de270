namespace Tumblewick.Content;

/// <summary>A rock over a cell without a chip. It loses a layer to each hit, and scores each loss.</summary>
public sealed partial class RockBlock : StackedBlock
{
    public override bool CanItContainChip() => false;

    public override int GetLayerCount() => 3;

    public override void OnChangeLayer(int layer)
    {
        animator.OrNull()?.Play("LayerDown");
        sound.OrNull()?.Play("LayerDown");
        this.Score("GM_Rock");
        DropLayers(layer);
    }

    public override IEnumerator Destroying()
    {
        animator.OrNull()?.Play("Destroying");
        sound.OrNull()?.Play("Destroying");
        yield break;
    }
}
