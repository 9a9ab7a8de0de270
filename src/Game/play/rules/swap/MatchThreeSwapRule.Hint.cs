namespace Tumblewick.Play;

public partial class MatchThreeSwapRule
{
    /// <summary>After the idle delay in one waiting period, the chips of a random possible match flash until the next swap.</summary>
    public IEnumerator ShowHint()
    {
        if (Slot.interactive is not null || !SessionInfo.current!.settings.showHints)
        {
            yield break;
        }

        var deadline = Time.ExactNow + hint_delay;
        while (Time.ExactNow < deadline)
        {
            if (GetMode() != PlayingMode.Wait)
            {
                yield break;
            }

            yield return null;
        }

        if (FindMoveList.GetRandom() is { solution: { } solution })
        {
            solution.contents.Where(content => content.IsAlive()).ToList().ForEach(content => content.Flashing());
        }
    }
}
