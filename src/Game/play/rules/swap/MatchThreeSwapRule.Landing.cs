namespace Tumblewick.Play;

public partial class MatchThreeSwapRule
{
    /// <summary>
    /// A chip has come to rest in the slot: its match is resolved at once, by a routine of the slot, unless a chip of its colour is
    /// still falling into the line, which will then be longer.
    /// </summary>
    public override bool DynamicMatch(Slot slot)
    {
        if (!slot.IsAlive() || slot.chip is not IColored colored)
        {
            return false;
        }

        if (Falls(slot.PreSlot, colored.color, falling: true) && Falls(slot.NextSlot, colored.color, falling: false))
        {
            return false;
        }

        if (MatchAnaliz(slot) is not { } solution)
        {
            return false;
        }

        slot.StartDynamicMatch(MatchSolutions([solution]));
        return true;
    }

    private static bool Falls(Slot? slot, ItemColor color, bool falling) =>
        slot.IsAlive() && slot.chip.IsAlive() && slot.chip is IColored other && other.color == color && (!falling || slot.chip.falling);
}
