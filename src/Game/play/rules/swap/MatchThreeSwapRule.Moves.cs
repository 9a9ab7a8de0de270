namespace Tumblewick.Play;

public partial class MatchThreeSwapRule
{
    private const int MixPotential = 1000;

    /// <summary>The moves found by the last <see cref="IsThereAnyMoves"/>; the hint picks from them.</summary>
    public List<Move> FindMoveList { get; private set; } = [];

    public override bool IsThereAnyMoves()
    {
        FindMoveList = FindMoves();
        return FindMoveList.Count > 0;
    }

    /// <summary>Every swap of two neighbours that would make a match, each pair once. The board is left as it was found.</summary>
    public List<Move> FindMoves()
    {
        List<Move> moves = [];
        foreach (var side in (Side[])[Side.Right, Side.Top])
        {
            foreach (var slot in Slot.allActive.Values.ToList())
            {
                var neighbour = slot[side];
                if (neighbour.IsAlive() && neighbour.isActiveSlot && Examine(slot, neighbour) is { } move)
                {
                    moves.Add(move);
                }
            }
        }

        return moves;
    }

    /// <summary>Exchanges the chips of the move's slots in the board alone, without animation; a second call undoes it.</summary>
    public void AnalizSwap(Move move)
    {
        try
        {
            var (a, b) = (move.fromSlot!.chip, move.toSlot!.chip);
            if (!oneChipsSwaps && (!a.IsAlive() || !b.IsAlive()))
            {
                return;
            }

            if (a.IsAlive())
            {
                move.toSlot.chip = a;
            }

            if (b.IsAlive())
            {
                move.fromSlot.chip = b;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static Vector2 Place(IChip? chip) => chip.IsAlive() ? chip.Owner.LocalPosition : Vector2.Zero;

    /// <summary>Moving a chip there and back keeps its place on screen only up to rounding; a chip at rest must stay exactly at rest.</summary>
    private static void Restore(IChip? chip, Vector2 place)
    {
        if (chip.IsAlive())
        {
            chip.Owner.LocalPosition = place;
        }
    }

    /// <summary>Two mix chips that the mixes pair: a move worth more than any match, whose solution is the two chips.</summary>
    private Solution? MixMove(IChip? one, IChip? other) =>
        one.IsAlive() && other.IsAlive() && one.isMixChip && other.isMixChip && BombMix.Find(bombMixes, one, other) is not null
            ? new Solution { contents = [one, other], count = 2, potential = MixPotential }
            : null;

    /// <summary>
    /// Whether the chip that comes into a slot could start a match there, judged by colours alone: two of its colour in a row beside
    /// it, or the three cells of a square. Most pairs fail this, and are spared the exchange in the board.
    /// </summary>
    private static bool CouldMatch(Slot slot, Slot partner, IChip? incoming, IChip? leaving)
    {
        if (incoming is not IColored { color: var color and not ItemColor.Universal })
        {
            return false;
        }

        bool Matches(Slot? cell)
        {
            var content = cell == partner ? leaving : cell.IsAlive() ? cell.GetCurrentContent() : null;
            return content.IsAlive() && content is IColored colored && ItemColorUtils.IsMatchWith(color, colored.color);
        }

        bool Along(Side side, int steps) => Matches(slot[side]) && (steps == 1 || Matches(Beyond(slot[side], side)));

        // A loop, not a lambda: the search asks this of every pair on every move, and a lambda here would be made each time.
        foreach (var side in Utils.straightSides)
        {
            if (Along(side, 2) || (Along(side, 1) && Along(side.MirrorSide(), 1))
                || (Along(side, 1) && Matches(slot[side.RotateSide(1)]) && Along(side.RotateSide(2), 1)))
            {
                return true;
            }
        }

        return false;
    }

    private static Slot? Beyond(Slot? cell, Side side) => cell.IsAlive() ? cell[side] : null;

    /// <summary>Two mix chips of one colour that form no mix: swapping them changes nothing.</summary>
    private static bool SameMixChips(IChip? one, IChip? other) =>
        one.IsAlive() && other.IsAlive() && one.isMixChip && other.isMixChip
        && one is IColored first && other is IColored second && first.color == second.color;

    private Move? Examine(Slot slot, Slot neighbour)
    {
        var swappable = oneChipsSwaps
            ? (slot.GetCurrentContent() is IChip || neighbour.GetCurrentContent() is IChip) && !slot.block.IsAlive() && !neighbour.block.IsAlive()
            : slot.GetCurrentContent() is IChip && neighbour.GetCurrentContent() is IChip;
        if (!swappable)
        {
            return null;
        }

        var move = new Move { from = slot.position, fromSlot = slot, to = neighbour.position, toSlot = neighbour };
        if (MixMove(slot.chip, neighbour.chip) is { } mix)
        {
            (move.potencial, move.solution) = (MixPotential, mix);
            return move;
        }

        if (SameMixChips(slot.chip, neighbour.chip)
            || (!CouldMatch(slot, neighbour, neighbour.chip, slot.chip) && !CouldMatch(neighbour, slot, slot.chip, neighbour.chip)))
        {
            return null;
        }

        var places = (Place(slot.chip), Place(neighbour.chip));
        AnalizSwap(move);
        var (mine, theirs) = (MatchAnaliz(slot), MatchAnaliz(neighbour));
        AnalizSwap(move);
        Restore(slot.chip, places.Item1);
        Restore(neighbour.chip, places.Item2);
        move.potencial = (mine?.potential ?? 0) + (theirs?.potential ?? 0);
        move.solution = mine is not null && (theirs is null || mine.potential > theirs.potential) ? mine : theirs;
        if (move.potencial <= 0)
        {
            return null;
        }

        return move;
    }
}
