namespace Tumblewick.Workshop;

/// <summary>
/// The scores of one, two and three stars from the scores of won attempts: three fifths of the lowest for one, so that nearly
/// every win earns a star; the lower quartile for two; the upper quartile for three, which about a quarter of wins reach. Each is
/// rounded to tens, and each lies above the one before.
/// </summary>
internal static class StarScores
{
    public static (int First, int Second, int Third)? From(IEnumerable<int> wonScores)
    {
        int[] sorted = [.. wonScores.Order()];
        if (sorted is [])
        {
            return null;
        }

        var first = Math.Max(10, sorted[0] * 3 / 5 / 10 * 10);
        var second = Math.Max(first + 10, Tens(StageSummary.Quantile(sorted, 0.25)));
        var third = Math.Max(second + 10, Tens(StageSummary.Quantile(sorted, 0.75)));
        return (first, second, third);
    }

    private static int Tens(int score) => (int)Math.Round(score / 10.0, MidpointRounding.AwayFromZero) * 10;
}
