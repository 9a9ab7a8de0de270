using System.Text.Json.Serialization;

namespace Tumblewick.Workshop;

/// <summary>The line that <c>autoplay --json</c> writes for each stage.</summary>
internal sealed record StageSummary(
    [property: JsonPropertyName("stage")] int Stage,
    [property: JsonPropertyName("runs")] int Runs,
    [property: JsonPropertyName("wins")] int Wins,
    [property: JsonPropertyName("stalls")] int Stalls,
    [property: JsonPropertyName("errors")] int Errors,
    [property: JsonPropertyName("frames")] long Frames,
    [property: JsonPropertyName("seconds")] double Seconds,
    [property: JsonPropertyName("scores")] int[] Scores,
    [property: JsonPropertyName("band")] WinRateBand Band)
{
    /// <summary>The percentage of the runs that were won.</summary>
    [JsonPropertyName("rate")]
    public double Rate => Runs == 0 ? 0 : Math.Round(100.0 * Wins / Runs, 1);

    public static StageSummary Of(int stage, IReadOnlyCollection<AttemptResult> attempts) => new(
        stage,
        attempts.Count,
        attempts.Count(attempt => attempt.End == AttemptEnd.Won),
        attempts.Count(attempt => attempt.End == AttemptEnd.Stalled),
        attempts.Count(attempt => attempt.End == AttemptEnd.Failed),
        attempts.Sum(attempt => attempt.Frames),
        Math.Round(attempts.Sum(attempt => attempt.Seconds), 3),
        Quartiles([.. attempts.Where(attempt => attempt.End == AttemptEnd.Won).Select(attempt => attempt.Score).Order()]),
        WinRateBand.For(stage));

    /// <summary>The value at a fraction of the way through sorted values, by the nearest rank.</summary>
    public static int Quantile(int[] sorted, double at) => sorted[(int)Math.Round(at * (sorted.Length - 1))];

    /// <summary>The lowest, lower quartile, median, upper quartile and highest of the won attempts' scores; none without a win.</summary>
    private static int[] Quartiles(int[] sorted) =>
        sorted.Length == 0 ? [] : [.. ((double[])[0, 0.25, 0.5, 0.75, 1]).Select(at => Quantile(sorted, at))];
}
