namespace Tumblewick.Content;

/// <summary>A crate over a cell without a chip. It loses a layer to each hit and to each chip matched beside it.</summary>
public sealed partial class Sandwich : StackedBlock
{
    public override bool CanItContainChip() => false;

    public override int GetLayerCount() => 4;

    public override void Initialize()
    {
        base.Initialize();
        ListenToBreaks(OnNearDestroy);
    }

    public override void OnChangeLayer(int layer)
    {
        sound.OrNull()?.Play("LayerDown");
        animator.OrNull()?.Play("LayerDown");
        this.Score("GM_Box");
        DropLayers(layer);
    }

    public override IEnumerator Destroying()
    {
        sound.OrNull()?.Play("Destroying");
        animator.OrNull()?.Play("Destroying");
        yield break;
    }

    private void OnNearDestroy(ISlotContent content)
    {
        if (content is IChip && this.IsMatchBeside(content))
        {
            slot!.HitAndScore();
        }
    }
}
