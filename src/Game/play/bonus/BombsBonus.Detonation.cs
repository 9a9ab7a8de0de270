namespace Tumblewick.Play;

public sealed partial class BombsBonus
{
    private const float LastPause = 0.2f;
    private const float BlastGap = 0.15f;

    /// <summary>Sets the uncovered bombs off one after another, from the top row down and from left to right, until none is left.</summary>
    public IEnumerator CollapseAllPowerups()
    {
        while (true)
        {
            var bombs = UncoveredBombs();
            if (bombs.Count == 0)
            {
                yield return Wait.Seconds(LastPause);
                yield break;
            }

            if (bombs.Find(bomb => !bomb.destroying) is IBomb next)
            {
                next.Explode();
            }

            yield return Wait.Seconds(BlastGap);
            SessionInfo.current!.rule.matchDate++;
        }
    }

    /// <summary>The active bombs whose slot holds no block over them, top row first.</summary>
    private static List<ISlotContent> UncoveredBombs() =>
        [.. ILiveContentUtill.GetAll<ISlotContent>(content =>
                content is IBomb && content.isActiveContent && content.slot.IsAlive() && content.slot.GetCurrentContent() is not IBlock)
            .OrderByDescending(content => content.slot!.position.y)
            .ThenBy(content => content.slot!.position.x)];
}
