/*
 * Counts the children that take part, sizes a block for their rows, then centres each child in its
 * cell without resizing it.
 */
namespace Tumblewick.Engine;

/// <summary>Rows of equal cells, filled like lines of text. A short last row is aligned like the block.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }

    public required Vector2 Cell { get; init; }

    public override void Arrange()
    {
        var count = 0;
        foreach (var child in Owner.ChildList)
        {
            count += TakesPart(child) ? 1 : 0;
        }

        var pitch = Cell + new Vector2(Spacing);
        // Rounds the rows up: 7 children in 3 columns make 9 / 3 = 3.
        var cells = new Vector2(Columns, (count + Columns - 1) / Columns);
        var block = BlockOf(Vector2.Max(Vector2.Zero, (pitch * cells) - new Vector2(Spacing)));
        var first = block.At(Vector2.UnitY) + (Cell * new Vector2(0.5f, -0.5f));
        var index = 0;
        foreach (var child in Owner.ChildList)
        {
            if (TakesPart(child))
            {
                var (row, column) = Math.DivRem(index++, Columns);
                // The last of those rows has 2 empty cells, so an alignment of 0.5 indents it by
                // one; full rows get 0.
                var indent = Math.Max(0, ((row + 1) * Columns) - count) * Alignment.X;
                Put(child, first + (pitch * new Vector2(column + indent, -row)));
            }
        }
    }
}
