namespace Tumblewick.Board;

public partial class Slot
{
    /// <summary>Links every cell of a new board: neighbours first, then the falls, then the active area and the falling strategy.</summary>
    public static void InitializeAll()
    {
        foreach (var cell in all.Values)
        {
            foreach (var side in Utils.allSides)
            {
                cell.nearSlot[side] = HasSlot(cell.position + side);
            }

            cell.nearSlot[Side.Null] = null;
        }

        foreach (var cell in all.Values)
        {
            cell.CulculateFallingSlot();
        }

        CalculateActiveSlots();
        SessionInfo.current!.chipPhysic.Initialize();
        interactive = null;
    }

    /// <summary>Takes the active cells anew from the stage's active area.</summary>
    public static void CalculateActiveSlots()
    {
        allActive.Clear();
        var area = SessionInfo.current!.activeArea;
        foreach (var (position, cell) in all)
        {
            cell.isActiveSlot = area.IsItInclude(position);
            if (cell.isActiveSlot)
            {
                allActive.Add(position, cell);
            }
        }
    }

    /// <summary>
    /// Finds, for each fall direction, the cell that a chip falls into: the neighbour, nothing across a wall, or over holes the first
    /// cell further on within the board.
    /// </summary>
    public void CulculateFallingSlot()
    {
        var board = SessionInfo.current!.design.area;
        foreach (var side in falling.Keys.ToList())
        {
            var target = HasSlot(position + side) is { } next ? nearSlot.GetValueOrDefault(side) is null ? null : next : OverHoles(side, board);
            falling[side] = target;
            Guidefalling[side] = target;
        }
    }

    private Slot? OverHoles(Side side, area board)
    {
        for (var point = position; board.IsItInclude(point);)
        {
            point += side;
            if (HasSlot(point) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
