namespace Varnok.GameCore;

#pragma warning disable CS8981 // Lower case, like the coordinate types beside it.

/// <summary>A rectangle of cells given by its lower-left cell and its size. Its edges are inclusive.</summary>
public record struct area(int2 position, int2 size)
{
    public area() : this(int2.zero) { }

    public area(int2 position) : this(position, int2.one) { }

    public readonly int left => position.x;

    public readonly int down => position.y;

    public readonly int right => position.x + size.x - 1;

    public readonly int up => position.y + size.y - 1;

    public readonly int width => size.x;

    public readonly int height => size.y;

    public readonly bool IsItInclude(int2 point) => point.IsItHit(left, down, right, up);

    public readonly bool IsItInclude(area other) => left <= other.left && other.right <= right && down <= other.down && other.up <= up;

    public readonly bool IsItIntersect(area other) =>
        Math.Max(left, other.left) <= Math.Min(right, other.right) && Math.Max(down, other.down) <= Math.Min(up, other.up);

    /// <summary>Every cell, column by column from the left, each from the bottom up.</summary>
    public readonly IEnumerable<int2> GetPoints()
    {
        for (var x = left; x <= right; x++)
        {
            for (var y = down; y <= up; y++)
            {
                yield return new int2(x, y);
            }
        }
    }

    public readonly area GetClone() => this;

    public override readonly string ToString() => $"position:{position} size:{size}";
}
