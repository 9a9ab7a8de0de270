namespace Tumblewick.Workshop;

/// <summary>
/// Colours for the chips that lie fixed under blocks: mirrored cells share one, and no line of three or square of four is ready
/// to match. Only the first four colours are used, so that none is the one a five- or six-colour stage may drop. A cell may come
/// with its colour already given (the chip under a lock wears the lock's colour); the others are chosen round it.
/// </summary>
internal static class ChipColours
{
    private const string Letters = "RGBY";

    /// <exception cref="FormatException">No colours fit without a ready match.</exception>
    public static Dictionary<(int X, int Y), char> Assign(
        IReadOnlyCollection<(int X, int Y)> cells, int width, int colours, Random random, IReadOnlyDictionary<(int X, int Y), char>? given = null)
    {
        var palette = Letters[..Math.Min(colours, Letters.Length)];
        var chosen = new Dictionary<(int X, int Y), char>(given ?? new Dictionary<(int X, int Y), char>());
        foreach (var (x, y) in chosen.Keys.Where(cell => Ready(chosen, cell)).Take(1))
        {
            throw new FormatException($"the given colours near column {x}, row {y} make a ready match.");
        }

        foreach (var cell in cells.Where(cell => cell.X <= width - 1 - cell.X && !chosen.ContainsKey(cell)).OrderBy(cell => cell.Y).ThenBy(cell => cell.X))
        {
            var mirror = (X: width - 1 - cell.X, cell.Y);
            var fits = palette.OrderBy(_ => random.Next()).Where(colour =>
            {
                chosen[cell] = colour;
                if (cells.Contains(mirror) && given?.ContainsKey(mirror) != true)
                {
                    chosen[mirror] = colour;
                }

                return !Ready(chosen, cell) && !Ready(chosen, mirror);
            }).Take(1).ToList();
            if (fits.Count == 0)
            {
                throw new FormatException($"no colours fit the fixed chips near column {cell.X}, row {cell.Y} without a ready match.");
            }
        }

        return chosen;
    }

    /// <summary>Whether the cell lies in a line of three or a square of four of one colour.</summary>
    private static bool Ready(Dictionary<(int X, int Y), char> chosen, (int X, int Y) cell)
    {
        if (!chosen.TryGetValue(cell, out var colour))
        {
            return false;
        }

        // The cell itself counts as the same colour, so each run below is a line or square through it.
        bool Same(int dx, int dy) => chosen.TryGetValue((cell.X + dx, cell.Y + dy), out var other) && other == colour;
        int[] starts = [-2, -1, 0];
        int[] corners = [-1, 0];
        var lines = starts.Any(s => Same(s, 0) && Same(s + 1, 0) && Same(s + 2, 0))
            || starts.Any(s => Same(0, s) && Same(0, s + 1) && Same(0, s + 2));
        var squares = corners.Any(cx => corners.Any(cy => Same(cx, cy) && Same(cx + 1, cy) && Same(cx, cy + 1) && Same(cx + 1, cy + 1)));
        return lines || squares;
    }
}
