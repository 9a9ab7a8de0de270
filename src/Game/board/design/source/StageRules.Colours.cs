using Varnok.GameCore;

namespace Tumblewick.Board;

public static partial class StageRules
{
    /// <summary>The chip that matches every colour.</summary>
    private const string Wildcard = "Pearl";

    private static IEnumerable<(int, string)> Colours(StageSource source)
    {
        var fixedColours = FixedColours(source.Slots);

        // After eight failures a stage of five or six colours plays without its last one.
        var dropped = source.Colours >= 5 ? (ItemColor?)(source.Colours - 1) : null;
        foreach (var (cell, colour) in fixedColours)
        {
            if (colour == dropped)
            {
                yield return (RowLine(source, cell), $"Cell {cell}: the last colour of five or six may leave the stage; fix another.");
            }

            // Lines of three are only a match where chips are swapped; the chain and tap rules take neighbours.
            if (source.Rule.StartsWith("MatchThreeSwap", StringComparison.Ordinal) && ReadyMatch(fixedColours, cell, colour))
            {
                yield return (RowLine(source, cell), $"Cell {cell}: the fixed chips here already make a match.");
            }
        }

        foreach (var (first, second) in CloseWildcards(source.Slots))
        {
            yield return (RowLine(source, first), $"Cells {first} and {second}: two pearls so close make a line with whatever lies by them, before the first move. Set them three cells apart.");
        }

        foreach (var goal in source.Goals)
        {
            if (goal.Colours.Exists(colour => (int)colour >= source.Colours))
            {
                yield return (goal.Line, $"The stage has {source.Colours} colours; the goal counts one that it lacks.");
            }
            else if (goal.Colours.Contains(dropped ?? ItemColor.Unknown))
            {
                yield return (goal.Line, "The last colour of five or six may leave the stage; count another.");
            }
        }
    }

    /// <summary>The cells whose fixed chips begin a match that is there before the first move.</summary>
    public static IEnumerable<int2> ReadyMatches(IEnumerable<SlotSettings> slots)
    {
        var colours = FixedColours(slots);
        return colours.Where(cell => ReadyMatch(colours, cell.Key, cell.Value)).Select(cell => cell.Key);
    }

    /// <summary>
    /// Pearls one or two cells apart across or up: with any chip between or beside them they are a line of three, which the open
    /// colours can't break, so the board would start with a match.
    /// </summary>
    private static IEnumerable<(int2, int2)> CloseWildcards(IEnumerable<SlotSettings> slots)
    {
        var pearls = slots.Where(slot => slot.HasContent(Wildcard)).Select(slot => slot.position).ToHashSet();
        return from pearl in pearls
               from step in (int2[])[int2.right, int2.up, 2 * int2.right, 2 * int2.up]
               where pearls.Contains(pearl + step)
               select (pearl, pearl + step);
    }

    private static Dictionary<int2, ItemColor> FixedColours(IEnumerable<SlotSettings> slots) =>
        slots.Where(slot => slot.chip is { } chip && chip.HasParameter("color") && chip["color"].ItemColor.IsPhysicalColor())
            .ToDictionary(slot => slot.position, slot => slot.chip!["color"].ItemColor);

    /// <summary>Whether the cell begins a line of three, to the right or upwards, or the lower left of a square.</summary>
    private static bool ReadyMatch(Dictionary<int2, ItemColor> colours, int2 cell, ItemColor colour)
    {
        bool Same(int2 other) => colours.TryGetValue(other, out var found) && found == colour;
        return (Same(cell + int2.right) && Same(cell + (2 * int2.right)))
            || (Same(cell + int2.up) && Same(cell + (2 * int2.up)))
            || (Same(cell + int2.right) && Same(cell + int2.up) && Same(cell + int2.one));
    }

    private static IEnumerable<(int, string)> Objects(StageSource source)
    {
        var board = source.LineOf("board");
        var curtains = source.BigObjects.Count(big => big.content.name == "CurtainBlock");
        if (curtains > source.Colours)
        {
            yield return (board, $"The stage has {curtains} curtains and only {source.Colours} colours to give them.");
        }

        var groups = source.BigObjects.Where(big => big.content.name == "RemoteControl").GroupBy(big => big.content["group"].Int);
        foreach (var remotes in groups)
        {
            if (remotes.Count() > 1)
            {
                yield return (board, $"The remotes of group {remotes.Key} are {remotes.Count()}; a group has one.");
            }

            if (!source.Slots.Exists(slot => slot.GetSlotContent("CheeseTile") is { } cheese && cheese["group"].Int == remotes.Key))
            {
                yield return (board, $"The remote of group {remotes.Key} has no cheese of its group.");
            }
        }
    }
}
