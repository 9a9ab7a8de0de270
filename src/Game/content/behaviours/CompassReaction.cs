namespace Tumblewick.Content;

/// <summary>After each move every uncovered compass turns a quarter clockwise; play goes on without waiting for the turns.</summary>
public sealed class CompassReaction : Reaction
{
    public override int GetPriority() => 0;

    public override ReactionType GetReactionType() => ReactionType.Move;

    public override bool IsEnable() => ILiveContentUtill.Contains<CompassChip>(ChipRules.TakesPart);

    public override IEnumerator React()
    {
        var compasses = ILiveContentUtill.GetAll<CompassChip>(ChipRules.TakesPart);
        if (compasses.Count == 0)
        {
            yield break;
        }

        compasses.ForEach(compass => compass.NextDirection());
        yield return ReactionResult.Gravity;
    }
}
