/*
 * Puts new Ice on one random cell beside the iced ones when it reacts to a move. Ice.Destroying
 * sets Ice.crushed, and React clears it and skips the spread for that run.
 */
namespace Tumblewick.Content;

/// <summary>After a move that broke no ice, the ice spreads over one chip beside it.</summary>
public sealed class IceReaction : Reaction
{
    public override int GetPriority() => 1;

    public override ReactionType GetReactionType() => ReactionType.Move;

    public override bool IsEnable() => Slot.allActive.Values.Any(IsIced);

    public override IEnumerator React()
    {
        if (Ice.crushed)
        {
            // Left set, the flag would stop later spreads too.
            Ice.crushed = false;
            yield break;
        }

        var iced = Slot.allActive.Values.Where(IsIced).ToList();
        // Distinct gives a cell beside two iced cells the same chance as one beside a single iced
        // cell.
        var candidates = iced.SelectMany(cell => Utils.straightSides.Select(side => cell[side]))
            .Where(cell => cell.IsAlive() && cell.isActiveSlot && !cell.block.IsAlive() && cell.chip.IsAlive())
            .Distinct()
            .ToList();
        if (candidates.GetRandom() is not { } target)
        {
            yield break;
        }

        FieldAssistant.main.Add<Ice>(target.position, ItemColor.Unknown);
        yield return ReactionResult.Gravity;
    }

    private static bool IsIced(Slot cell) => cell.GetCurrentContent() is Ice;
}
