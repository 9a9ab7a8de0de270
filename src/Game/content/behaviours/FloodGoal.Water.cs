/*
 * Draws the climb of the water, while the count itself is kept by the rest of the goal. SetInfo
 * starts Water, which waits for a playing session and a board with cells, then loops and reads
 * deep, with SurfaceAt turning a row into a position.
 */
namespace Tumblewick.Content;

public sealed partial class FloodGoal
{
    /// <summary>Rows per second at which the surface climbs.</summary>
    private const float RiseSpeed = 5;

    private IEnumerator Water()
    {
        yield return Wait.Until(() => session is { isPlaying: true } && Slot.all.Count > 0);
        if (!sodaLevel.IsAlive())
        {
            // Without a surface object there is nothing to draw; buoys still raise deep.
            yield break;
        }

        sodaLevel.SetActive(true);
        // No row from 0 up equals -1, so the first pass climbs even when deep is 0.
        var shown = -1;
        sodaLevel.Position = SurfaceAt(deep) - new Vector2(0, RiseSpeed);
        while (true)
        {
            if (shown != deep)
            {
                sound.OrNull()?.Play("FloodLevel");
                var to = SurfaceAt(deep);
                while (sodaLevel.Position != to)
                {
                    var step = RiseSpeed * Project.main.slot_offset * Time.Delta;
                    // The last step lands exactly on the target; the loop compares positions for
                    // equality and would otherwise overshoot and go on.
                    sodaLevel.Position = Vector2.Distance(sodaLevel.Position, to) <= step
                        ? to : sodaLevel.Position + ((to - sodaLevel.Position).Normalized() * step);
                    yield return null;
                }

                shown = deep;
            }

            yield return null;
        }
    }

    /// <summary>The top edge of the given number of rows from the board's foot, across the board's middle.</summary>
    private static Vector2 SurfaceAt(int rows)
    {
        var cells = Slot.all.Values.Where(cell => cell.IsAlive()).ToList();
        var size = Project.main.slot_offset;
        // Taking a cell's row off its height gives the middle of row 0, and half a cell less gives
        // the foot. With a size of 2, a cell in row 3 at height 7 gives 7 - 6 - 1 = 0, so two rows
        // reach 4. Min throws when no cell is alive.
        var foot = cells.Min(cell => cell.Owner.Position.Y - ((cell.y - 0) * size)) - (size / 2);
        var middle = (cells.Min(cell => cell.Owner.Position.X) + cells.Max(cell => cell.Owner.Position.X)) / 2;
        return new Vector2(middle, foot + (rows * size));
    }
}
