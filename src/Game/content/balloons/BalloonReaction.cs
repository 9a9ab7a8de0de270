namespace Tumblewick.Content;

/// <summary>
/// After each move every uncovered balloon rises a cell, the highest first, so that stacked balloons rise together; one in the top
/// cell of its column flies away, lost and uncounted.
/// </summary>
public sealed class BalloonReaction : Reaction
{
    public override int GetPriority() => -50;

    public override ReactionType GetReactionType() => ReactionType.Move;

    public override bool IsEnable() => Rising().Count > 0;

    public override IEnumerator React()
    {
        var balloons = Rising();
        if (balloons.Count == 0)
        {
            yield break;
        }

        List<Routine> rises = [];
        BalloonEffect? lastAway = null;
        foreach (var balloon in balloons.OrderByDescending(balloon => balloon.slot!.y))
        {
            if (!balloon.slot![Side.Top].IsAlive())
            {
                lastAway = BalloonEffect.ShowEffect(balloon.Owner.Position, balloon.color);
                balloon.slot.chip = null;
                balloon.Kill();
            }
            else if (balloon.SwapStart() is { } rise)
            {
                rises.Add(rise);
            }
        }

        yield return null;
        while (lastAway is not null && !lastAway.IsComplete())
        {
            yield return null;
        }

        // The board may fall only once every balloon has reached its cell, or the falls would move the same chips as the rises.
        while (rises.Exists(rise => rise.IsRunning))
        {
            yield return null;
        }

        yield return ReactionResult.Gravity;
    }

    /// <summary>The balloons on active cells that no block covers.</summary>
    private static List<BalloonChip> Rising() =>
    [
        .. ILiveContentUtill.GetAll<BalloonChip>().Where(balloon => balloon.slot.IsAlive() && balloon.slot.isActiveSlot
            && balloon.slot.GetCurrentContent() == balloon && !balloon.destroying),
    ];
}
