using System.Diagnostics;

namespace Tumblewick.Workshop;

/// <summary>The figures of the game without a window: its memory over many stages in one world, and the speed of automatic play.</summary>
internal static class HeadlessBench
{
    public const int Stages = 200;

    /// <summary>Resident size is read after this many stages each time, after a full collection.</summary>
    private const int SampleEvery = 20;

    /// <summary>The attempts of one job for the real-time factor; eight jobs play eight times as many.</summary>
    private const int Attempts = 20;

    private const int Jobs = 8;

    /// <summary>The stages of the campaign, played in turn.</summary>
    private static int Campaign => Directory.GetFiles(Path.Combine(Repository.Root, "assets", "stages"), "*.stage").Length;

    public static IEnumerable<BenchFigure> Measure(Action<string> step)
    {
        step($"{Stages} stages in one world");
        var resident = Resident();
        yield return BenchFigure.AtMost("resident size after 200 stages", resident[^1], 300, "MB", "0")
            with
        { Measured = $"{resident[0]:0} MB at the start, {resident[^1]:0} MB after" };
        var growth = ResidentTrend.PerHundredStages(resident, SampleEvery);
        yield return BenchFigure.AtMost("resident growth over the last half", growth, ResidentTrend.Flat, "MB per 100 stages");

        step("automatic play on one job");
        var subject = StageSubject.From($"1-{Campaign}", null);
        var one = Play(subject, 1, Attempts);
        yield return BenchFigure.AtLeast("headless, game time ÷ wall time, one job", one.GameSeconds / one.Wall, 300, "×", "0");

        step("automatic play on eight jobs");
        var eight = Play(subject, Jobs, Attempts * Jobs);
        var ratio = eight.GameSeconds / eight.Wall / (one.GameSeconds / one.Wall);
        yield return BenchFigure.AtLeast("headless, 8 jobs ÷ one job", ratio, 5, "×");
    }

    /// <summary>Resident megabytes at the start and after every <see cref="SampleEvery"/> stages played in one world.</summary>
    private static List<double> Resident()
    {
        var subject = StageSubject.From($"1-{Campaign}", null);
        using var host = new HeadlessHost(new WorldSetup { Seed = 1 });
        host.World.Enter();
        var samples = new List<double> { ResidentMegabytes() };
        for (var played = 1; played <= Stages; played++)
        {
            var stage = 1 + ((played - 1) % Campaign);
            var result = StageAttempt.Play(host, subject, stage, seed: played);
            if (result.End == AttemptEnd.Failed)
            {
                throw new InvalidOperationException($"Stage {stage} failed: {result.Fault}");
            }

            if (played % SampleEvery == 0)
            {
                samples.Add(ResidentMegabytes());
            }
        }

        return samples;
    }

    private static double ResidentMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / 1e6;
    }

    private static (double GameSeconds, double Wall) Play(StageSubject subject, int jobs, int count)
    {
        var attempts = Enumerable.Range(0, count).Select(i => (subject, 1 + (i % Campaign), 1 + i)).ToList();
        var clock = Stopwatch.StartNew();
        var results = AttemptBatch.Play(attempts, jobs, TextWriter.Null);
        return (results.Sum(result => result.Frames) / (double)Time.StepsPerSecond, clock.Elapsed.TotalSeconds);
    }
}
