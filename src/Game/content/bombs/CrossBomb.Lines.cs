namespace Tumblewick.Content;

public partial class CrossBomb
{
    /// <summary>
    /// Hits a cell once in a blast: the position moved by <paramref name="offset"/> steps along <paramref name="side"/>, unless the list
    /// of the blast's cells has it already. A cell is burst in its colour and sounds the match note of the combo.
    /// </summary>
    public static void Hit(int2 position, int offset, Side side, List<int2> hit, HitContext context)
    {
        if (offset > 0)
        {
            position += side.ToInt2() * offset;
        }

        if (hit.Contains(position))
        {
            return;
        }

        hit.Add(position);
        if (Slot.allActive.GetValueOrDefault(position) is { } cell && cell.IsAlive())
        {
            cell.Hit(context);
            SimpleChipEffect.ShowEffectBomb(cell.Owner.Position, cell.color);
        }
    }

    /// <summary>
    /// The cells of each ring, the first ring one step from the centre, until every line has left the active area or run its
    /// radius. Holes stay in a ring, since a line passes over them.
    /// </summary>
    public static IEnumerable<List<int2>> Rings(int2 centre, IReadOnlyCollection<Side> sides, int radius, Func<int2, bool>? stopsAt = null)
    {
        var area = SessionInfo.current!.activeArea;
        var open = Utils.allSides.Where(sides.Contains).ToList();
        for (var k = 1; open.Count > 0 && k <= radius; k++)
        {
            List<int2> ring = [];
            foreach (var side in open.ToArray())
            {
                var cell = centre + (side.ToInt2() * k);
                if (area.IsItInclude(cell))
                {
                    ring.Add(cell);
                    if (stopsAt?.Invoke(cell) == true)
                    {
                        open.Remove(side);
                    }
                }
                else
                {
                    open.Remove(side);
                }
            }

            if (ring.Count > 0)
            {
                yield return ring;
            }
        }
    }

    /// <summary>The blast's group: the bomb's cell and every cell with a slot on its lines.</summary>
    private static List<Slot> Lines(int2 centre, IReadOnlyCollection<Side> sides, int radius, Func<int2, bool>? stopsAt) =>
    [
        .. ((IEnumerable<int2>)[centre, .. Rings(centre, sides, radius, stopsAt).SelectMany(ring => ring)])
            .Distinct()
            .Select(cell => Slot.all.GetValueOrDefault(cell))
            .OfType<Slot>(),
    ];
}
