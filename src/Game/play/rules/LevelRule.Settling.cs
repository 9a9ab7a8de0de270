namespace Tumblewick.Play;

public abstract partial class LevelRule
{
    /// <summary>How long the board must stay quiet, or still, before the rule goes on.</summary>
    private const float QuietSeconds = 0.1f;

    /// <summary>Waits until nothing has held the board for a while, then falls, or reacts when nothing was hit.</summary>
    private IEnumerator AfterMatching()
    {
        var delay = 0f;
        var isBlocked = false;
        while (delay <= QuietSeconds)
        {
            var lockers = ISlotContent.gravityLockers;
            if (lockers.Count > 0)
            {
                (delay, isBlocked) = (0, true);
                lockers.RemoveAll(locker => !locker.IsAlive());
            }
            else
            {
                delay += Time.Delta;
            }

            yield return null;
        }

        // Rockets of a mix still in flight will hit the board: the reactions and the move check wait for them too.
        if (ILiveContentUtill.Contains<IChipMix>() || ILiveContentUtill.Contains<RocketNodeEffect>()
            || ILiveContentUtill.Contains<IChip>(chip => chip.destroying || chip.falling))
        {
            yield return PlayingMode.Gravity;
        }

        yield return isBlocked || startMatchingDate != matchDate ? PlayingMode.Gravity : PlayingMode.Reaction;
    }

    /// <summary>Waits until the board has been still for a while; what has fallen may match.</summary>
    private IEnumerator AfterGravity()
    {
        var stillSince = Time.ExactNow;
        while (true)
        {
            if (!IsStill())
            {
                stillSince = Time.ExactNow;
            }
            else if (Time.ExactNow - stillSince > QuietSeconds)
            {
                break;
            }

            yield return null;
        }

        matchDateMemory = matchDate;
        yield return PlayingMode.Matching;
    }

    /// <summary>Nothing falls or is destroyed, no generator waits over an empty slot, no mix runs, no rocket of a mix flies and no match is resolved.</summary>
    public static bool IsStill() =>
        MatchSolutionsCount == 0
        && !ILiveContentUtill.Contains<SlotGenerator>(generator =>
            generator.slot.IsAlive() && !generator.slot.chip.IsAlive() && !generator.slot.block.IsAlive())
        && !ILiveContentUtill.Contains<IChip>(chip => chip.falling || chip.destroying)
        && !ILiveContentUtill.Contains<IChipMix>()
        && !ILiveContentUtill.Contains<RocketNodeEffect>();
}
