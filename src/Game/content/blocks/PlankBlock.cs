namespace Tumblewick.Content;

/// <summary>A plank over a cell without a chip; one hit breaks it.</summary>
public sealed partial class PlankBlock : StackedBlock
{
    public override bool CanItContainChip() => false;

    public override int GetLayerCount() => 1;

    public override void OnChangeLayer(int layer) => DropLayers(layer);

    public override IEnumerator Destroying()
    {
        animator.OrNull()?.Play("Destroying");
        sound.OrNull()?.Play("Destroying");
        yield break;
    }
}
