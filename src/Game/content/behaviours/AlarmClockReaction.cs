namespace Tumblewick.Content;

/// <summary>After each move every clock counts down; one that reaches 0 before the goals are met loses the stage.</summary>
public sealed class AlarmClockReaction : Reaction
{
    /// <summary>How long the ring is shown before the stage is lost.</summary>
    private const float RingTime = 1;

    public override int GetPriority() => -50;

    public override ReactionType GetReactionType() => ReactionType.Move;

    public override bool IsEnable() => Counting().Count > 0;

    public override IEnumerator React()
    {
        var clocks = Counting();
        if (clocks.Count == 0)
        {
            yield break;
        }

        var failed = false;
        var wait = 0f;
        foreach (var clock in clocks)
        {
            var left = clock.CountDown(1);
            if (left == 0 && !SessionInfo.current!.IsCompleteTarget())
            {
                failed = true;
                clock.Boom();
                wait = MathF.Max(RingTime, wait);
            }

            if (left <= AlarmClockChip.ActionValue)
            {
                clock.Action();
            }
        }

        if (failed)
        {
            yield return Wait.Seconds(wait);
            yield return ReactionResult.MissionContinue;
        }
        else
        {
            yield return ReactionResult.Gravity;
        }
    }

    /// <summary>
    /// Asked after a continue offer: counts the clocks down once more, in order, and answers true at the first that is then at or
    /// below 0, leaving the rest as they were.
    /// </summary>
    public static bool isGetCountdownOver()
    {
        foreach (var clock in Counting())
        {
            if (clock.CountDown(1) <= 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The clocks that count: live, in an active slot, and not under a block.</summary>
    public static List<AlarmClockChip> Counting() => ILiveContentUtill.GetAll<AlarmClockChip>(ChipRules.TakesPart);
}
