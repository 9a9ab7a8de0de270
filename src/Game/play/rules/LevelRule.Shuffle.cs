namespace Tumblewick.Play;

public abstract partial class LevelRule
{
    private const int FewColourTries = 200;
    private const int AllColourTries = 500;

    /// <summary>
    /// Moves the chips between the slots that they hold until the board has no ready match and at least one move: first only the
    /// chips of the two most frequent colours, which changes the board least, then all of a real colour. False when none is found.
    /// </summary>
    public bool Shuffle(bool immediate)
    {
        var movable = Slot.allActive.Values.Where(slot => slot.GetCurrentContent() is IChip chip && chip is IShuffled).ToList();
        var frequent = SessionInfo.current!.colorMask.Values
            .Select((color, order) => (color, order, count: movable.Count(slot => slot.color == color)))
            .OrderByDescending(entry => entry.count).ThenBy(entry => entry.order)
            .Take(2).Select(entry => entry.color).ToList();
        var slots = movable.Where(slot => frequent.Contains(slot.color)).ToList();
        if (!TryArrangements(slots, FewColourTries, out var chips))
        {
            slots = movable.Where(slot => ItemColorUtils.IsPhysicalColor(slot.color)).ToList();
            if (!TryArrangements(slots, AllColourTries, out chips))
            {
                return false;
            }
        }

        foreach (var chip in chips)
        {
            Settle(chip, immediate);
        }

        return true;
    }

    private static void Settle(IChip chip, bool immediate)
    {
        if (immediate)
        {
            chip.Owner.LocalPosition = Vector2.Zero;
        }
        else
        {
            chip.FallingMoveVector = (chip.slot!.Owner.Position - chip.Owner.Position).Normalized();
        }
    }

    /// <summary>Each try re-orders the chips of the last one, so that every chip leaves the slot it had.</summary>
    private bool TryArrangements(List<Slot> slots, int tries, out List<IChip> chips)
    {
        chips = [.. slots.Select(slot => slot.chip!)];
        for (var i = 0; i < tries; i++)
        {
            chips.ForEach(chip => chip.ParentRemove());
            chips = chips.Unsort();
            for (var j = 0; j < slots.Count; j++)
            {
                slots[j].chip = chips[j];
            }

            if (!IsThereAnySolutions() && IsThereAnyMoves())
            {
                return true;
            }
        }

        return false;
    }
}
