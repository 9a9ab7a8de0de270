/*
 * Draws at random among the linked cells that are free or, when a path is being traced, also those
 * whose chip is still falling.
 */
namespace Tumblewick.Board;

/// <summary>Chips follow their cells' fall links and nothing else.</summary>
public sealed class StraightChipPhysic : IChipPhysic, IDefault
{
    public override Slot? GetFallingSlot(Slot slot, out Side side)
    {
        side = Side.Null;
        return PickFalling(slot, IsAvailableForFalling);
    }

    public override Slot? GetNextChipSlot(Slot slot) =>
        PickFalling(slot, target => IsAvailableForFalling(target) || (target.IsAlive() && target.chip.IsAlive() && target.chip.falling));
}
