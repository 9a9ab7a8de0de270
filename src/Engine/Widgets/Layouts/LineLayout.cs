/*
 * Measures the children along one axis, then places them one after another from the start of the
 * aligned block.
 */
namespace Tumblewick.Engine;

/// <summary>A row from left to right, or a column from the top down.</summary>
public sealed class LineLayout : Layout
{
    public bool IsColumn { get; init; }

    public override void Arrange()
    {
        var along = IsColumn ? Vector2.UnitY : Vector2.UnitX;
        // Cancels the gap after the last child.
        var length = -Spacing;
        foreach (var child in Owner.ChildList)
        {
            // Measure may change a text's height, so it must run before the sizes are read below.
            length += TakesPart(child) ? Vector2.Dot(Measure(child), along) + Spacing : 0;
        }

        var block = BlockOf(along * MathF.Max(0, length));
        var (next, forward) = IsColumn ? (block.Max, -along) : (block.Min, along);
        foreach (var child in Owner.ChildList)
        {
            if (TakesPart(child))
            {
                var size = child.Rect!.Size;
                // The block has no thickness across the line: in a row aligned to the top, each
                // child moves down by half its height.
                var aside = (Vector2.One - along) * size * (new Vector2(0.5f) - Alignment);
                Put(child, next + (forward * size / 2) + aside);
                next += forward * (size + new Vector2(Spacing));
            }
        }
    }
}
