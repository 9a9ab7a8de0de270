namespace Tumblewick.Content;

/// <summary>
/// After each move, turns every circle of belts one belt on and pushes every line one belt forward, where plain chips and bombs at
/// its front slide off the board. Its groups are found once, when the board has been built, and last for the stage.
/// </summary>
public sealed partial class ConveyorBeltReaction : Reaction
{
    public List<ConveyorBeltGroup> ConveyorBeltGroupList { get; } = [];

    public override int GetPriority() => -51;

    public override ReactionType GetReactionType() => ReactionType.Move;

    public override bool IsEnable() => ConveyorBeltGroupList.Count > 0;

    /// <summary>Follows each starting belt to where its group ends or comes back, and shows each turn of the way as a corner.</summary>
    public void GroupInit()
    {
        ConveyorBeltGroupList.Clear();
        var pool = ILiveContentUtill.GetAll<ConveyorBelt>();
        var starting = pool.FindAll(belt => belt.IsStarting);
        foreach (var start in starting)
        {
            var group = new ConveyorBeltGroup();
            group.conveyorBelts.Add(start);
            var previous = start;
            var belt = start.NextConveyorBelt();
            while (belt.IsAlive() && belt != start)
            {
                belt.SetCorner(previous.MoveSide);
                group.conveyorBelts.Add(belt);
                pool.Remove(belt);
                previous = belt;
                belt = previous.NextConveyorBelt() is { } next && pool.Contains(next) ? next : null;
            }

            group.type = belt == start ? ConveyorBeltGroupType.circle : ConveyorBeltGroupType.line;
            start.SetCorner(group.type == ConveyorBeltGroupType.circle ? previous.MoveSide : start.MoveSide);
            ConveyorBeltGroupList.Add(group);
        }
    }

    public override IEnumerator React()
    {
        if (ConveyorBeltGroupList.Count == 0)
        {
            yield break;
        }

        foreach (var group in ConveyorBeltGroupList)
        {
            if (group.type == ConveyorBeltGroupType.circle)
            {
                Turn(group.conveyorBelts);
            }
            else
            {
                Push(group.conveyorBelts);
            }

            group.conveyorBelts[0].sound.OrNull()?.Play("Move");
        }

        yield return ReactionResult.Gravity;
    }

    /// <summary>Every chip goes one belt on, and the last belt's to the first; blocks stay.</summary>
    private static void Turn(List<ConveyorBelt> belts)
    {
        var chips = belts.ConvertAll(belt => belt.slot.IsAlive() && belt.slot.chip.IsAlive() ? belt.slot.chip : null);
        for (var i = 0; i < belts.Count; i++)
        {
            if (belts[(i + 1) % belts.Count].slot is { } cell && cell.IsAlive())
            {
                Arrive(cell, chips[i]);
            }
        }
    }

    /// <summary>From the front: a chip moves on into a free cell; one that can't, and is plain or a bomb, slides off.</summary>
    private static void Push(List<ConveyorBelt> belts)
    {
        for (var i = belts.Count - 1; i >= 0; i--)
        {
            var belt = belts[i];
            if (!belt.slot.IsAlive())
            {
                continue;
            }

            var chip = belt.slot.chip.IsAlive() ? belt.slot.chip : null;
            var next = i + 1 < belts.Count ? belts[i + 1] : null;
            if (next.IsAlive() && next.slot.IsAlive() && !next.slot.chip.IsAlive())
            {
                belt.slot.chip = null;
                Arrive(next.slot, chip);
            }
            else if (chip is SimpleChip or IBomb)
            {
                belt.slot.chip = null;
                belt.OutStart(chip);
            }
        }
    }

    private static void Arrive(Slot cell, IChip? chip)
    {
        cell.chip = chip;
        if (chip.IsAlive())
        {
            chip.InitFallingMoveVector();
        }
    }
}
