using System.Diagnostics.CodeAnalysis;

namespace Tumblewick.Play;

public partial class MatchThreeSwapRule
{
    /// <summary>The match that a chip starts at its slot: its lines of three or more and its 2x2 squares. Null when none.</summary>
    public Solution? MatchAnaliz(Slot? slot)
    {
        if (!slot.IsAlive() || slot.GetCurrentContent() is not { } start || !IsInteractableChip(start) || start is not IColored colored
            || colored.color == ItemColor.Universal)
        {
            return null;
        }

        var color = colored.color;
        // Most slots that the move search and the landings ask about start no match: tell that before anything is built.
        if (RunLength(slot, Side.Right, color) + RunLength(slot, Side.Left, color) <= 1
            && RunLength(slot, Side.Top, color) + RunLength(slot, Side.Bottom, color) <= 1
            && !(squares && HasSquare(slot, color)))
        {
            return null;
        }

        var runs = Utils.straightSides.ToDictionary(side => side, side => Run(slot, side, color));
        var square = squares ? Squares(slot, color) : [];
        var horizontal = runs[Side.Right].Count + runs[Side.Left].Count > 1;
        var vertical = runs[Side.Top].Count + runs[Side.Bottom].Count > 1;
        if (!horizontal && !vertical && square.Count == 0)
        {
            return null;
        }

        List<ISlotContent> members = [start];
        if (horizontal)
        {
            members.AddRange([.. runs[Side.Right], .. runs[Side.Left]]);
        }

        if (vertical)
        {
            members.AddRange([.. runs[Side.Top], .. runs[Side.Bottom]]);
        }

        List<ISlotContent> contents = [.. members.Concat(square).Distinct()];
        return new Solution
        {
            contents = contents,
            count = contents.Count,
            potential = contents.Count,
            color = color,
            x = slot.x,
            y = slot.y,
            horizontal = horizontal,
            vertical = vertical,
            square = square.Count > 0,
            center = runs.Values.Any(run => run.Count == 1),
        };
    }

    /// <summary>The matching contents in a row from the slot towards one side, nearest first.</summary>
    private List<ISlotContent> Run(Slot slot, Side side, ItemColor color)
    {
        List<ISlotContent> run = [];
        for (var next = slot[side]; Joins(next, color); next = next[side])
        {
            run.Add(next.GetCurrentContent()!);
        }

        return run;
    }

    private static int RunLength(Slot slot, Side side, ItemColor color)
    {
        var length = 0;
        for (var next = slot[side]; Joins(next, color); next = next[side])
        {
            length++;
        }

        return length;
    }

    /// <summary>Whether <see cref="Squares"/> would find any.</summary>
    private static bool HasSquare(Slot slot, ItemColor color)
    {
        foreach (var side in Utils.straightSides)
        {
            if (Joins(slot[side], color) && Joins(slot[side.RotateSide(1)], color) && Joins(slot[side.RotateSide(2)], color))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>For each straight side, the three neighbours that close a square with the slot, when all of them match.</summary>
    private List<ISlotContent> Squares(Slot slot, ItemColor color)
    {
        List<ISlotContent> found = [];
        foreach (var side in Utils.straightSides)
        {
            Slot?[] corner = [slot[side], slot[side.RotateSide(1)], slot[side.RotateSide(2)]];
            if (corner.All(neighbour => Joins(neighbour, color)))
            {
                found.AddRange(corner.Select(neighbour => neighbour!.GetCurrentContent()!));
            }
        }

        return found;
    }

    /// <summary>Whether what lies on top of the slot may join a match of that colour.</summary>
    // A cell outside a deep stage's window takes no hit, so a line that reached into it would never clear and the board would match
    // for ever: lines stop at the window's edge.
    private static bool Joins([NotNullWhen(true)] Slot? slot, ItemColor color) =>
        slot.IsAlive() && slot.isActiveSlot && slot.GetCurrentContent() is { } content && IsInteractableContent(content) && !content.isMatchSolutions
        && content is IColored colored && ItemColorUtils.IsMatchWith(color, colored.color) && content is not ColorBoxBlock;
}
