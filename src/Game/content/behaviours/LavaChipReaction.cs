namespace Tumblewick.Content;

/// <summary>After each move one chip beside the lava, across a side, turns to lava; none when lava was broken since the last spread.</summary>
public sealed class LavaChipReaction : Reaction
{
    public override int GetPriority() => 0;

    public override ReactionType GetReactionType() => ReactionType.Move;

    public override bool IsEnable() => Candidates(LavaSlots()).Count > 0;

    public override IEnumerator React()
    {
        if (LavaChip.crushed)
        {
            LavaChip.crushed = false;
            yield break;
        }

        var candidates = Candidates(LavaSlots());
        if (candidates.Count == 0)
        {
            yield break;
        }

        var cell = Rng.Play.Pick(candidates);
        cell.chip!.Kill();
        cell.chip = null;
        FieldAssistant.main.Add<LavaChip>(cell, ItemColor.Unknown);
        AudioAssistant.Shot("InGame/lava_spread");
        yield return ReactionResult.Gravity;
    }

    private static List<Slot> LavaSlots() => [.. Slot.allActive.Values.Where(cell => cell.GetCurrentContent() is LavaChip)];

    /// <summary>Cells across a side from the lava with an uncovered chip that may break, neither a clock nor lava.</summary>
    private static List<Slot> Candidates(List<Slot> lava) =>
    [
        .. lava.SelectMany(cell => Utils.straightSides.Select(side => cell[side])).Distinct()
            .Where(near => near.IsAlive() && near.isActiveSlot && !near.block.IsAlive()
                && near.chip is IDestroyable and not AlarmClockChip and not LavaChip && near.chip.IsAlive())
            .Select(near => near!),
    ];
}
