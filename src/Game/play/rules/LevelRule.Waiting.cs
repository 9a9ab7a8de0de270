namespace Tumblewick.Play;

public abstract partial class LevelRule
{
    /// <summary>Anything left to fall goes first; otherwise the match reactions are queued for the coming move.</summary>
    private IEnumerator BeforeWait()
    {
        if (SomethingCanFall())
        {
            yield return PlayingMode.Gravity;
        }

        reactors = Reactor.GenerateRectionList(this, ReactionType.Match);
        Project.onStartWaitingNextMove.Invoke();
    }

    /// <summary>
    /// Waits for a requested mode, a chosen booster, or a hit that did not come through a mode, such as a mix of two special chips.
    /// </summary>
    private IEnumerator AfterWait()
    {
        var session = SessionInfo.current!;
        session.ComboInit();
        while (GetMode() == PlayingMode.Wait && !session.mBooster.IsAlive())
        {
            if (matchDateMemory != matchDate)
            {
                yield return PlayingMode.Gravity;
            }

            yield return null;
        }

        yield return session.mBooster.IsAlive() ? PlayingMode.Booster : GetMode();
    }

    private static bool SomethingCanFall()
    {
        var physic = SessionInfo.current!.chipPhysic;
        foreach (var chip in ILiveContentUtill.GetAll<IChip>())
        {
            if (chip.IsAlive() && chip.slot.IsAlive() && !chip.slot.block.IsAlive()
                && physic.GetFallingSlot(chip.slot, out _) is var target && target.IsAlive() && target != chip.slot)
            {
                return true;
            }
        }

        return false;
    }
}
