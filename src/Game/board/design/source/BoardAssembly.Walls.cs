/*
 * Turns the board's drawn walls into an extension and answers how walls and gravity limit a move
 * between cells. Walls needs the slots to be filled, and FallsTo also needs a direction in falls
 * for the cell it is asked about. Walled reads the board picture itself, not the extension.
 */
using Varnok.GameCore;

namespace Tumblewick.Board;

internal sealed partial class BoardAssembly
{
    private const string WallsTemplate = "Walls";

    private void Walls()
    {
        var walls = new Dictionary<int2, SlotExtension>();
        // A wall is kept on one of its two cells, as its left ("v") or bottom ("h") side. So the
        // wall to the right of (2, 3) is the left wall of (3, 3). A cell with both walls gets one
        // entry with both keys.
        foreach (var (cell, other, key) in board.LeftWalls.Select(cell => (cell, cell + Side.Left, "v"))
            .Concat(board.BottomWalls.Select(cell => (cell, cell + Side.Bottom, "h"))))
        {
            if (!slots.ContainsKey(cell) || !slots.ContainsKey(other))
            {
                throw board.Fault(cell, "A wall stands between two cells; here one side has none.");
            }

            (walls.TryGetValue(cell, out var entry) ? entry : walls[cell] = new SlotExtension(cell))[key].Bool = true;
        }

        if (walls.Count > 0)
        {
            var ordered = walls.Values.OrderBy(entry => entry.coord.y).ThenBy(entry => entry.coord.x);
            source.Extensions.Add(new SourceExtension(WallsTemplate, [.. ordered], []));
        }
    }

    /// <summary>Whether a wall stands between a cell and its neighbour on a straight side.</summary>
    private bool Walled(int2 cell, Side side) => side switch
    {
        Side.Left => board.LeftWalls.Contains(cell),
        Side.Right => board.LeftWalls.Contains(cell + side),
        Side.Bottom => board.BottomWalls.Contains(cell),
        _ => board.BottomWalls.Contains(cell + side),
    };

    /// <summary>The cell that a chip falls on to from this one, when there is one.</summary>
    private int2? FallsTo(int2 cell)
    {
        // Throws for a cell that the board lacks, as falls holds the board's cells only.
        var side = falls[cell];
        return slots.ContainsKey(cell + side) && !Walled(cell, side) ? cell + side : null;
    }

    private static Side? Arrow(char symbol) => symbol switch
    {
        '>' => Side.Right,
        '^' => Side.Top,
        '<' => Side.Left,
        'v' => Side.Bottom,
        _ => null,
    };

    private Side Direction(SourcePicture picture, int2 cell) =>
        Arrow(picture[cell]) ?? throw picture.Fault(cell, $"'{picture[cell]}' is no direction. Draw > ^ < or v.");
}
