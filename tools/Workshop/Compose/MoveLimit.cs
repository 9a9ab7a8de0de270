namespace Tumblewick.Workshop;

/// <summary>
/// The moves and stars of a stage from what the automatic player did. Played with moves to spare and stopped at the goal, each
/// win shows the moves it took, so the win rate under any limit is the share of attempts that took no more.
/// </summary>
internal static class MoveLimit
{
    /// <summary>The moves that the measuring attempts start with.</summary>
    public const int Spare = 60;

    /// <summary>
    /// The limit from 15 to 40 whose win rate comes closest to the band's aim, and that rate. Of limits with one rate, the fewest
    /// moves are taken above the aim and the most below it.
    /// </summary>
    public static (int Moves, double Rate) Fit(IReadOnlyCollection<AttemptResult> attempts, StageBand band)
    {
        var taken = attempts.Where(attempt => attempt.End == AttemptEnd.Won).Select(attempt => attempt.MovesUsed).ToList();
        return Enumerable.Range(StageBand.FewestMoves, StageBand.MostMoves - StageBand.FewestMoves + 1)
            .Select(moves => (Moves: moves, Rate: taken.Count(used => used <= moves) / (double)attempts.Count))
            .MinBy(fit => (Math.Abs(fit.Rate - band.Aim), fit.Rate >= band.Aim ? fit.Moves : -fit.Moves));
    }

    /// <summary>
    /// The stars from the scores of won attempts: three fifths of the lowest for one, the lower quartile for two, the upper for
    /// three, each rounded down to a hundred and kept rising.
    /// </summary>
    public static (int First, int Second, int Third) Stars(IReadOnlyList<int> wonScores)
    {
        var sorted = wonScores.Order().ToList();
        int At(double share) => sorted[(int)Math.Round(share * (sorted.Count - 1))] / 100 * 100;
        var first = Math.Max(100, sorted[0] * 3 / 5 / 100 * 100);
        var second = Math.Max(first + 100, At(0.25));
        return (first, second, Math.Max(second + 100, At(0.75)));
    }
}
