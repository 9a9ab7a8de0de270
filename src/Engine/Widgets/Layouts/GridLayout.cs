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
        var block = BlockOf(Vector2.Max(Vector2.Zero, (pitch * new Vector2(Columns, (count + Columns - 1) / Columns)) - new Vector2(Spacing)));
        var index = 0;
        foreach (var child in Owner.ChildList)
        {
            if (TakesPart(child))
            {
                var (row, column) = Math.DivRem(index++, Columns);
                var indent = Math.Max(0, ((row + 1) * Columns) - count) * Alignment.X;
                Put(child, new Vector2(block.Min.X + ((column + indent) * pitch.X) + (Cell.X / 2), block.Max.Y - (row * pitch.Y) - (Cell.Y / 2)));
            }
        }
    }
}
