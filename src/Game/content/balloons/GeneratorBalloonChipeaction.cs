namespace Tumblewick.Content;

/// <summary>
/// After each move, on a stage with a balloon goal, the balloon generators turn the plain chips and bombs on them into balloons of
/// their colour, in a shuffled order, for as long as the goal grants another balloon. The replaced chips are neither scored nor counted.
/// </summary>
public sealed class GeneratorBalloonChipeaction : Reaction
{
    public override int GetPriority() => -49;

    public override ReactionType GetReactionType() => ReactionType.Move;

    public override bool IsEnable() => SessionInfo.current is { } session && session.IsLevelGoal<BalloonGoal>();

    public override IEnumerator React()
    {
        if (SessionInfo.current is not { } session || !session.IsLevelGoal<BalloonGoal>())
        {
            yield break;
        }

        List<GeneratorBalloonChip> generators =
        [
            .. ILiveContentUtill.GetAll<GeneratorBalloonChip>().Where(generator => generator.slot.IsAlive()
                && generator.slot.chip is SimpleChip or IBomb && generator.slot.chip.IsAlive()),
        ];
        Util.Shuffle(generators);
        foreach (var cell in generators.Select(generator => generator.slot!))
        {
            if (cell.block.IsAlive() || !session.IsLevelGoalCreate(typeof(BalloonChip)))
            {
                continue;
            }

            // A chip of no colour, such as the colour bomb, leaves a balloon of one of the stage's colours.
            var color = cell.chip is IColored colored ? colored.color : ItemColor.Unknown;
            cell.chip!.Kill();
            cell.chip = null;
            FieldAssistant.main.Add<BalloonChip>(cell, color != ItemColor.Unknown ? color : ChipRules.StageColour());
        }
    }
}
