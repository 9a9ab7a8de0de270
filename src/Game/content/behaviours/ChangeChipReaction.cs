/*
 * Recolours the chips that take part in one step, waits once for them together, then yields a
 * gravity result.
 */
namespace Tumblewick.Content;

/// <summary>After each move every uncovered colour-changing chip takes its other colour.</summary>
public sealed class ChangeChipReaction : Reaction
{
    private const float ChangeTime = 0.1f;

    public override int GetPriority() => 0;

    public override ReactionType GetReactionType() => ReactionType.Move;

    public override bool IsEnable() => ILiveContentUtill.Contains<ChangeChip>(ChipRules.TakesPart);

    public override IEnumerator React()
    {
        var chips = ILiveContentUtill.GetAll<ChangeChip>(ChipRules.TakesPart);
        if (chips.Count == 0)
        {
            yield break;
        }

        // The duration each call returns is dropped, so ChangeTime here has to keep step with the
        // chip's own 0.1 s.
        chips.ForEach(chip => chip.ChangeColor());
        yield return Wait.Seconds(ChangeTime);
        yield return ReactionResult.Gravity;
    }
}
