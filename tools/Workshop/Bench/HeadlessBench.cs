using System.Diagnostics;

namespace Tumblewick.Workshop;

/// <summary>The figures of the game without a window: its memory over many stages in one world, and the speed of automatic play.</summary>
internal static class HeadlessBench
{
    public const int Stages = 200;

    /// <summary>
    /// Each run plays on past <see cref="Stages"/> by this many, to show whether what grew over the last half was warm-up: the
    /// game's tiered compilation compiles a method again once it has run often enough, and code run once a stage gets there late.
    /// </summary>
    private const int Beyond = 100;

    /// <summary>Resident size is read after this many stages each time.</summary>
    private const int SampleEvery = 10;

    /// <summary>Runs of <see cref="Stages"/> stages, played at once; one run's slope moves too much to say whether it is flat.</summary>
    private const int ResidentRuns = 3;

    /// <summary>The attempts of one job for the real-time factor; eight jobs play each of the same stages eight times.</summary>
    private const int Attempts = 20;

    private const int Jobs = 8;

    /// <summary>The stages of the campaign, played in turn.</summary>
    public static int Campaign => Directory.GetFiles(Path.Combine(Repository.Root, "assets", "stages"), "*.stage").Length;

    public static IEnumerable<BenchFigure> Measure(Action<string> step)
    {
        step($"{ResidentRuns} × {Stages + Beyond} stages in one world, with the game's runtime settings");
        var played = ResidentRun.InChildren(ResidentRuns, Stages + Beyond, SampleEvery);
        var runs = played.Select(run => run.Where(sample => sample.Stages <= Stages).ToList()).ToList();
        var largest = runs.SelectMany(run => run).Max(sample => sample.Held);
        var (first, last) = (Median(runs.Select(run => run[0].Held)), Median(runs.Select(run => run[^1].Held)));
        yield return BenchFigure.AtMost($"resident size over {Stages} stages", largest, 300, "MB", "0") with
        {
            Measured = Format($"{largest:0} MB at most ({first:0} MB at the start, {last:0} MB after, medians of {ResidentRuns} runs)"),
        };
        var slopes = runs.Select(run => ResidentTrend.PerHundredStages(Kept(run), SampleEvery)).Order().ToList();
        var growth = Median(slopes);
        yield return BenchFigure.AtMost("resident growth over the last half", growth, ResidentTrend.Flat, "MB per 100 stages") with
        {
            Measured = Format($"{growth:0.0} MB per 100 stages (median; {string.Join(", ", slopes.Select(slope => slope.ToString("0.0", CultureInfo.InvariantCulture)))})"),
        };

        var later = Median(played.Select(run => ResidentTrend.Slope(Kept(run.Where(sample => sample.Stages >= Stages)), SampleEvery)));
        yield return BenchFigure.Note($"resident growth over the next {Beyond} stages", Format($"{later:0.0} MB per 100 stages (median)"));

        step("automatic play on one job");
        var subject = StageSubject.From($"1-{Campaign}", null);
        Play(subject, 1, Attempts);
        var one = Play(subject, 1, Attempts);
        yield return BenchFigure.AtLeast("headless, game time ÷ wall time, one job", one, 300, "×", "0");

        step("automatic play on eight jobs");
        var eight = Play(subject, Jobs, Attempts * Jobs);
        yield return BenchFigure.AtLeast("headless, 8 jobs ÷ one job", eight / one, 5, "×") with
        {
            Measured = Format($"{eight / one:0.0} × ({eight:0} × against {one:0} ×)"),
        };
    }

    private static List<double> Kept(IEnumerable<ResidentSample> run) => [.. run.Select(sample => sample.Kept)];

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[(sorted.Count / 2) - 1] + sorted[sorted.Count / 2]) / 2;
    }

    private static string Format(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Game time over wall time for the attempts, played on so many jobs. Attempt k plays stage k modulo <see cref="Attempts"/>:
    /// more jobs play the same stages more often, as later stages differ in the work a frame takes. The first call of a process
    /// also pays for compiling the game, so the bench makes one before it measures.
    /// </summary>
    private static double Play(StageSubject subject, int jobs, int count)
    {
        var attempts = Enumerable.Range(0, count).Select(i => (subject, 1 + (i % Attempts), 1 + i)).ToList();
        var clock = Stopwatch.StartNew();
        var results = AttemptBatch.Play(attempts, jobs, TextWriter.Null);
        return results.Sum(result => result.Frames) / (double)Time.StepsPerSecond / clock.Elapsed.TotalSeconds;
    }
}
