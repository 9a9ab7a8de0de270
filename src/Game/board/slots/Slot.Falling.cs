namespace Tumblewick.Board;

public partial class Slot
{
    /// <summary>Whether the chip here could fall now, leaving the gravity locks aside.</summary>
    public bool IsGravityReaction() => CanLetFall() && SessionInfo.current!.chipPhysic.GetFallingSlot(this, out _).IsAlive();

    /// <summary>Moves the chip here one cell on, when it may fall and nothing holds gravity. Answers whether it moved.</summary>
    public bool GravityReaction()
    {
        if (!CanLetFall() || ISlotContent.gravityLockers.Count > 0 || ISlotContent.NodeBombLockers)
        {
            return false;
        }

        if (SessionInfo.current!.chipPhysic.GetFallingSlot(this, out _) is not { } target || !target.IsAlive())
        {
            return false;
        }

        var moving = _chip!;
        moving.toLand = true;
        target.chip = moving;
        moving.FallingMoveVector = (-moving.Owner.LocalPosition).Normalized();
        return true;
    }

    /// <summary>The chip of the first cell along the falling path that holds one, or null; a cell in the history ends the search.</summary>
    public static IChip? FindNextChips(Slot start, List<int2> history)
    {
        var physic = SessionInfo.current!.chipPhysic;
        for (var current = start; ;)
        {
            var next = physic.GetNextChipSlot(current);
            if (!next.IsAlive() || history.Contains(next.position))
            {
                return null;
            }

            if (next._chip.IsAlive())
            {
                return next._chip;
            }

            history.Add(current.position);
            current = next;
        }
    }

    private bool CanLetFall()
    {
        if (!gravity || SessionInfo.current is not { isPlaying: true } || !_chip.IsAlive() || _block.IsAlive() || falling.Count == 0)
        {
            return false;
        }

        var offset = _chip.Owner.LocalPosition;
        var limit = Project.main.slot_offset;
        return MathF.Abs(offset.X) <= limit && MathF.Abs(offset.Y) <= limit;
    }
}
