namespace Tumblewick.Play;

/// <summary>Drops eight pearls now and two or three more every five moves. Offered only where chips are linked, not swapped.</summary>
public sealed class PearlBooster : ISingleUseBooster, ILevelRuleExclusive
{
    private const int FirstDrop = 8;

    public bool IsCompatibleWith(LevelRule rule) => rule is not MatchThreeSwapRule;

    public override IEnumerator Logic()
    {
        if (ContentUtill.GetPrefab<Pearl>() is not { } pearl)
        {
            yield break;
        }

        var provider = new ChipsProvider(new IntRange(5, 5), new IntRange(2, 3), [pearl]);
        yield return StartRoutine(provider.AddChips(FirstDrop));
        SessionInfo.current!.AddReaction(provider);
    }
}
