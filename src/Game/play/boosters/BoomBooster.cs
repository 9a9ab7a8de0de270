namespace Tumblewick.Play;

/// <summary>A bomb of the board's own that goes off on the picked slot, as it would in play; the item is spent once it has.</summary>
public sealed class BoomBooster : IMultipleUseBooster
{
    /// <summary>The template of the bomb, which carries an <see cref="IDestroyable"/> chip.</summary>
    public IChip? bomb { get; init; }

    protected override bool Limited => true;

    protected override bool Lights => false;

    public override IEnumerator Logic()
    {
        yield return PickSlot();
        if (!slot.IsAlive() || !bomb.IsAlive())
        {
            slot = null;
            EndMode();
            yield break;
        }

        Sound("Active");
        NextMatchDate();
        var blast = ContentUtill.Emit(bomb);
        blast.slot = slot;

        // It lies over the slot without being put into it, so that nothing of the board counts it as the slot's chip.
        blast.Owner.Position = slot.Owner.Position;
        ISlotContent.Repaint(blast, slot.color);
        BombKit.EmitDestroyingEffect(blast, slot.Owner.Position, slot.color);

        if (blast is IDestroyable destroyable)
        {
            yield return StartRoutine(destroyable.Destroying());
        }

        blast.Kill();
        SessionInfo.current!.UseInGameBooster();
        slot = null;
        EndMode();
    }

    protected override bool Accepts(Slot slot) => slot.color.IsPhysicalColor() && !slot.block.IsAlive();
}
