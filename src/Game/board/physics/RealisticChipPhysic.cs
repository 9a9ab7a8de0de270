/*
 * Steers a chip along its cell's first living fall link and, when a block or resting chip stops it
 * there, tries the two diagonals in random order. Both slot queries run through Target and differ
 * only in how they treat a falling chip ahead. The diagonal test reads straightSlots, which a
 * listener rebuilds when the playing mode turns to Gravity, so Initialize has to subscribe it
 * first.
 */
namespace Tumblewick.Board;

/// <summary>Chips fall straight where they can and otherwise slide diagonally past blocked or unfilled columns.</summary>
public sealed class RealisticChipPhysic : IChipPhysic
{
    /// <summary>The cells that generators fill by falling straight alone; worked out each time the board begins to fall.</summary>
    public List<Slot> straightSlots { get; } = [];

    public List<Slot> closed { get; } = [];

    /// <summary>
    /// The search's queue: cells already reached whose fall links are still to be followed; empty
    /// again once the search ends.
    /// </summary>
    public List<Slot> opened { get; } = [];

    public override Slot? GetFallingSlot(Slot slot, out Side side)
    {
        side = Side.Null;
        return Target(slot, waitForFalling: true);
    }

    public override Slot? GetNextChipSlot(Slot slot) => Target(slot, waitForFalling: false);

    public override void Initialize()
    {
        // Initialize runs for each board, so removing the listener first keeps a single
        // subscription on this strategy.
        Project.onPlayingModeChanged.RemoveListener(OnStartFalling);
        Project.onPlayingModeChanged.AddListener(OnStartFalling);
    }

    private static bool HoldsChip(Slot? slot) => slot.IsAlive() && slot.chip.IsAlive() && !slot.block.IsAlive();

    private static bool HoldsRestingChip(Slot? slot) => HoldsChip(slot) && !slot!.chip!.falling;

    private Slot? Target(Slot slot, bool waitForFalling)
    {
        var (direction, below) = (Side.Null, (Slot?)null);
        foreach (var (side, target) in slot.falling)
        {
            if (target.IsAlive())
            {
                (direction, below) = (side, target);
                break;
            }
        }

        if (!below.IsAlive())
        {
            return null;
        }

        if (IsAvailableForFalling(below))
        {
            return below;
        }

        if (below.chip.IsAlive() && below.chip.falling)
        {
            // A chip about to move waits behind the falling one rather than sliding aside; path
            // tracing gets the occupied cell, so that FindNextChips can return its chip.
            return waitForFalling ? null : below;
        }

        var above = slot[direction.MirrorSide()];
        // With resting chips both ahead and behind, the chip may slide only past a missing or
        // blocked side cell.
        var locked = HoldsRestingChip(below) && HoldsRestingChip(above);
        var d = Rng.Play.Value > 0.5f ? 1 : -1;
        return CheckTarget(slot, locked, direction, -d) ?? CheckTarget(slot, locked, direction, d);
    }

    /// <summary>The diagonal cell on one side, when a chip may slide into it: no chip above it falls there itself.</summary>
    private Slot? CheckTarget(Slot slot, bool locked, Side direction, int step)
    {
        var diagonal = slot[direction.RotateSide(step)];
        var beside = slot[direction.RotateSide(2 * step)];
        if (!IsAvailableForFalling(diagonal) || HoldsChip(beside) || diagonal!.CheckModifier(Slot.GeneratorChecker))
        {
            return null;
        }

        if (!beside.IsAlive() || beside.block.IsAlive())
        {
            // No chip can drop in from a missing or blocked side cell, so neither the lock nor
            // straightSlots matters here.
            return diagonal;
        }

        // The side cell is open but empty: a diagonal that generators reach by straight falls is
        // left for their chips.
        return !locked && !straightSlots.Contains(diagonal) ? diagonal : null;
    }

    private void OnStartFalling(PlayingMode mode)
    {
        if (mode != PlayingMode.Gravity)
        {
            return;
        }

        closed.Clear();
        opened.Clear();
        straightSlots.Clear();
        // Blocked generators are no starting points, and the search below stops at blocks, so a
        // cell beneath one is listed only if another path reaches it.
        opened.AddRange(Slot.all.Values.Where(cell => cell.IsAlive() && !cell.block.IsAlive() && cell.CheckModifier(Slot.GeneratorChecker)));
        straightSlots.AddRange(opened);
        while (opened.Count > 0)
        {
            var cell = opened[0];
            opened.RemoveAt(0);
            closed.Add(cell);
            foreach (var next in cell.falling.Values)
            {
                if (next.IsAlive() && !next.block.IsAlive() && !straightSlots.Contains(next) && !opened.Contains(next) && !closed.Contains(next))
                {
                    straightSlots.Add(next);
                    opened.Add(next);
                }
            }
        }
    }
}
