namespace Tumblewick.Workshop;

/// <summary>
/// The win rate of a stage at every move limit at once, from attempts played with moves to spare: an attempt that reached its
/// goals in k moves wins at every limit of k or more, since the play up to that move is the same whatever the limit.
/// </summary>
internal sealed class WinCurve(int runs, IEnumerable<int> movesOfWins)
{
    public const int FewestMoves = 15;
    public const int MostMoves = 40;

    private readonly int[] wins = [.. movesOfWins.Order()];

    /// <summary>The percentage of the attempts that won within <paramref name="limit"/> moves.</summary>
    public double RateAt(int limit) => runs == 0 ? 0 : 100.0 * wins.Count(moves => moves <= limit) / runs;

    /// <summary>
    /// The limit for the band: the present one when <paramref name="keep"/> is given and already wins inside the band, else the
    /// fewest moves whose rate lies nearest the band's middle. Null when no limit of 15 to 40 reaches the band.
    /// </summary>
    public int? Choose(WinRateBand band, int? keep = null)
    {
        if (keep is >= FewestMoves and <= MostMoves && band.Holds(RateAt(keep.Value)))
        {
            return keep;
        }

        var fitting = Enumerable.Range(FewestMoves, MostMoves - FewestMoves + 1).Where(limit => band.Holds(RateAt(limit))).ToList();
        return fitting is [] ? null : fitting.MinBy(limit => Math.Abs(RateAt(limit) - band.Middle));
    }

    /// <summary>The limit of 15 to 40 that comes nearest the band, for a stage that can't reach it.</summary>
    public int Nearest(WinRateBand band) =>
        Enumerable.Range(FewestMoves, MostMoves - FewestMoves + 1).MinBy(limit => band.Distance(RateAt(limit)));
}
