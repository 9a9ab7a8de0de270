namespace Tumblewick.Content;

/// <summary>Collects every ingredient that rests on a holder, lets the board fall, and looks again until none is left there.</summary>
public sealed class IngredientReaction : Reaction
{
    private const float CollectTime = 1;

    public override int GetPriority() => 100;

    public override ReactionType GetReactionType() => ReactionType.ALL;

    public override bool IsEnable() => ILiveContentUtill.Contains<IngredientHolder>();

    public override IEnumerator React()
    {
        IngredientChip.lastDestroyDate = 0;
        var resting = ILiveContentUtill.GetAll<IngredientHolder>()
            .Select(holder => holder.slot.OrNull()?.chip)
            .OfType<IngredientChip>()
            .Where(chip => chip.IsAlive())
            .ToList();
        if (resting.Count == 0)
        {
            yield break;
        }

        var collect = new HitContext(HitReason.Reaction, hasCarpet: false);
        resting.ForEach(chip => chip.Hit(collect));
        yield return ReactionResult.GravityAndRepeate;
        yield return Wait.Seconds(CollectTime);
    }
}
