namespace Tumblewick.Content;

/// <summary>After the second move, and then every third move without broken ice, a cooler freezes a chip beside it.</summary>
public sealed class CoolerReaction : Reaction
{
    public static int crushFail
    {
        get => BoardState.Of<IceState>().CrushFail;
        set => BoardState.Of<IceState>().CrushFail = value;
    }

    public static void ResetCount(bool broken) => crushFail = broken ? -1 : 0;

    public override int GetPriority() => 2;

    public override ReactionType GetReactionType() => ReactionType.Move;

    public override bool IsEnable() => CoolerBlock.coolerList is { Count: > 0 };

    public override IEnumerator React()
    {
        if (CoolerBlock.coolerList is not { Count: > 0 } coolers)
        {
            yield break;
        }

        crushFail++;
        if (crushFail == 2)
        {
            ResetCount(true);
            yield return Freeze(coolers);
        }

        yield return ReactionResult.Gravity;
    }

    private static IEnumerator Freeze(List<Slot> coolers)
    {
        // A cell beside two coolers is listed twice, and so twice as likely.
        var candidates = coolers.SelectMany(cooler => Utils.straightSides.Select(side => cooler[side]))
            .Where(cell => cell.IsAlive() && cell.GetCurrentContent() is IChip)
            .ToList();
        if (candidates.GetRandom() is not { } target)
        {
            yield break;
        }

        if (coolers.Find(cooler => cooler.position.FourSideDistanceTo(target.position) == 1) is { } acting
            && acting.block is CoolerBlock cooler)
        {
            yield return Wait.Seconds(cooler.StartAnim());
        }

        FieldAssistant.main.Add<Ice>(target.position, ItemColor.Unknown);
    }
}
