namespace Tumblewick.Play;

public sealed partial class MatchChainRule
{
    private const float BreakInterval = 0.05f;
    private const string FlightStart = "BottomDeep";

    /// <summary>Lets go of the chain: the lock blocks hear it first, then the chain is resolved.</summary>
    public void ReleaseStack()
    {
        Project.onReleaseStack.Invoke([.. slot_stack]);
        StartRoutine(Release());
    }

    private IEnumerator Release()
    {
        filling = false;
        lastStackSize = slot_stack.Count;
        if (slot_stack.Count < 2 || SessionInfo.current!.OutOfLimit())
        {
            // A chain that can't be paid for leaves the board as it was; only the drawing goes.
            EndChain();
            yield break;
        }

        SessionInfo.current.BurnMove(1);
        SetMode(PlayingMode.Matching);
        var pressed = Slot.allActive.Values.Where(slot => slot.isPressed).ToList();
        var combination = combinations.FirstOrDefault(entry => entry.Accepts(pressed));

        // Nothing falls into the chain while it breaks.
        ISlotContent.gravityLockers.Add(this);
        try
        {
            if (pressed.Count < maxStackSize)
            {
                var context = new HitContext(slot_stack, HitReason.Matching, hasCarpet: false);
                while (slot_stack.Count > 0)
                {
                    Tint(slot_stack.Count);
                    var slot = slot_stack[^1];
                    slot.HitAndScore(context);
                    slot_stack.RemoveAt(slot_stack.Count - 1);
                    UpdateStackLine();
                    yield return Wait.Seconds(BreakInterval);
                }

                longLineTrick = 0;
            }
            else
            {
                Project.onSuperMatch.Invoke();
                var context = new HitContext(pressed, HitReason.Matching, hasCarpet: false);
                pressed.ForEach(slot => slot.HitAndScore(context));
                longLineTrick++;
            }
        }
        finally
        {
            ISlotContent.gravityLockers.Remove(this);
        }

        matchDate++;
        var color = stackColor;
        EndChain();
        if (combination is { bomb: { } bomb } && bombEmittionEffect.IsAlive())
        {
            yield return StartRoutine(SendSpecialChip(bomb, color));
        }
    }

    /// <summary>The chain's special chip flies in from under the board onto a plain coloured chip, which it replaces.</summary>
    private IEnumerator SendSpecialChip(IChip bomb, ItemColor color)
    {
        var targets = ILiveContentUtill.GetAll<IChip>(chip => chip.destroyable is not null && chip is not IBomb && chip is IColored
            && chip.slot.IsAlive() && !chip.slot.block.IsAlive() && !chip.destroying);
        if (targets.Count == 0)
        {
            yield break;
        }

        var target = targets.GetRandom()!.slot!;
        var flight = ContentUtill.Emit(bombEmittionEffect!);
        flight.Owner.SetParent(FieldAssistant.main.sceneFolder, keepWorld: false);
        flight.Owner.Position = ObjectTag.GetFirst(FlightStart) is { } start && start.IsAlive() ? start.Position : UnderTheBoard(target);
        flight.SetItem(bomb.Owner, color);
        flight.SetTarget(target.Owner);
        var arrived = false;
        flight.onReach = () =>
        {
            arrived = true;
            if (target.IsAlive())
            {
                FieldAssistant.main.Add(bomb, target, color);
            }
        };
        flight.Play();
        while (!arrived && flight.IsAlive())
        {
            yield return null;
        }
    }

    /// <summary>Where a flight starts on a board without a marked bottom: a few rows under the lowest cell, below its target.</summary>
    private static Vector2 UnderTheBoard(Slot target)
    {
        var lowest = Slot.allActive.Values.Min(slot => slot.Owner.Position.Y);
        return new Vector2(target.Owner.Position.X, lowest - (3 * Project.main.slot_offset));
    }

    /// <summary>No chain, no line, no chip held down, and the backdrop's own colour again.</summary>
    private void EndChain()
    {
        slot_stack.Clear();
        line.OrNull()?.Clear();
        foreach (var slot in Slot.allActive.Values.Where(slot => slot.isPressed))
        {
            slot.OnUnpress();
        }

        stackColor = ItemColor.Unknown;
        ColoredBackground.SetEmpty();
    }
}
