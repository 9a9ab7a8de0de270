namespace Tumblewick.Content;

/// <summary>On a flood stage, whenever no life buoy is left, the next move ends with two new ones in place of plain chips.</summary>
public sealed class SodaGoalReaction : Reaction
{
    private const int Delivery = 2;
    private const float Pause = 0.2f;

    public override int GetPriority() => 0;

    public override ReactionType GetReactionType() => ReactionType.Move;

    public override bool IsSuitable() => SessionInfo.current is { } session && session.goals.Exists(goal => goal is FloodGoal);

    public override bool IsEnable() => !AnyBuoy();

    public override IEnumerator React()
    {
        if (AnyBuoy())
        {
            yield break;
        }

        for (var i = 0; i < Delivery; i++)
        {
            FieldAssistant.main.Add<LifeBuoyChip>((Slot?)null, ItemColor.Unknown);
            yield return Wait.Seconds(Pause);
        }

        yield return ReactionResult.Gravity;
    }

    private static bool AnyBuoy() => ILiveContentUtill.Contains<LifeBuoyChip>(buoy => buoy.isActiveContent);
}
