using System.Diagnostics;

namespace Tumblewick.Workshop;

/// <summary>The figures measured in the real window: the bare loop, the resting stage, the heavy moments and lobby to stage.</summary>
internal static class WindowBench
{
    /// <summary>Frames measured for a mean; frames of the stage at rest measured for what they allocate.</summary>
    private const int Frames = 600;
    private const int CountedFrames = 300;

    /// <summary>Fewer than this many frames for a moment would make its 99th percentile its worst frame.</summary>
    private const int FewestFrames = 100;

    /// <summary>
    /// The heavy moments' frame target, in milliseconds, and the bare loop's mean frame on the machine where it was set. On
    /// another machine the target is the same share of its own bare loop: the bare loop draws through the same window, driver
    /// and present as the moments, so a machine that is slower or busier slows both alike.
    /// </summary>
    private const double FrameTarget = 16.7;
    private const double ReferenceBare = 3.3;

    /// <param name="only">Null for every moment, or the text that the names of the moments to play contain.</param>
    /// <param name="frameLog">Where to write the moments' frames one by one, or null.</param>
    /// <param name="rehearse">Whether to start the game's play out of sight as the window opens, as the game does.</param>
    public static IEnumerable<BenchFigure> Measure(GameWindow window, Action<string> step, string? only, TextWriter? frameLog, bool rehearse)
    {
        if (rehearse)
        {
            step("the stage played out of sight");
            yield return Rehearse(window);
        }

        step("the bare loop");
        var bare = Bare(window);
        yield return BenchFigure.Note("bare loop, mean frame", Ms(bare));

        step("the resting stage");
        var (resting, bytes) = Resting(window);
        yield return BenchFigure.AtMost("resting 9 × 9 stage, mean frame ÷ bare loop", resting / bare, 2.5, "×", "0.00")
            with
        { Measured = $"{resting / bare:0.00} × ({Ms(resting)})" };
        yield return BenchFigure.AtMost("resting stage, bytes allocated per frame", bytes, 0, "B", "0");

        foreach (var (name, moment) in Moments.Where(moment => Chosen(moment.Name, only)))
        {
            step(name);
            var runs = MomentRuns.Play(window, name, moment);
            if (frameLog is not null)
            {
                runs.WriteFrames(frameLog);
            }

            if (runs.Later.Count < FewestFrames)
            {
                throw new InvalidOperationException($"{name} lasted only {runs.Later.Count} frames.");
            }

            yield return AgainstBare($"{name}, 99th percentile", runs.Later.Percentile(0.99), bare);
            yield return BenchFigure.Note($"{name}, worst frame", Ms(runs.Later.Worst));
            yield return AgainstBare($"{name}, worst frame of first use", runs.First.Worst, bare);
        }

        if (!Chosen("lobby to stage", only))
        {
            yield break;
        }

        step("lobby to stage");
        var works = Enumerable.Range(0, MomentRuns.Runs).Select(run => LobbyToStage(window, seed: 1 + run)).ToList();
        var (steps, frames, count) = works[^1];
        yield return BenchFigure.AtMost("lobby to stage, work of the steps", steps, 150, "ms", "0") with
        {
            Measured = $"{steps:0} ms ({string.Join(", ", works.Select(work => $"{work.Steps:0}"))} over the runs)",
        };
        yield return BenchFigure.Note("lobby to stage, steps and draws", $"{frames:0} ms over {count} frames, first time {works[0].Frames:0} ms");
    }

    /// <summary>
    /// Starts the stage that the game plays out of sight as it starts, and lets it and the window's drawing of its frames end
    /// before anything is measured. The game does not wait for them, but a player's first blast comes well after.
    /// </summary>
    private static BenchFigure Rehearse(GameWindow window)
    {
        var log = new MemoryLog();
        var rehearsal = Rehearsal.Begin(log, window.Rehearse);
        var (frames, drawing) = (0, TimeSpan.Zero);
        while (!rehearsal.IsCompleted || window.IsRehearsing)
        {
            var start = Stopwatch.GetTimestamp();
            if (window.IsRehearsing && window.BeginFrame() is not null)
            {
                window.Present();
                window.Show();
                (frames, drawing) = (frames + 1, drawing + Stopwatch.GetElapsedTime(start));
            }
            else
            {
                Thread.Sleep(1);
            }
        }

        var took = rehearsal.Result ?? throw new InvalidOperationException("The rehearsal stopped.", log.FirstException);
        return BenchFigure.Note("stage played out of sight at the start", string.Create(CultureInfo.InvariantCulture,
            $"{took.TotalMilliseconds:0} ms on its thread; {frames} of its frames drawn in the window in {drawing.TotalMilliseconds:0} ms"));
    }

    private static bool Chosen(string name, string? only) => only is null || name.Contains(only, StringComparison.OrdinalIgnoreCase);

    private static IEnumerable<(string Name, Action<WindowedHost> Moment)> Moments =>
    [
        ("two colour bombs", HeavyMoments.TwoColourBombs),
        ("end bonus", HeavyMoments.EndBonus),
        ("flinging the map", HeavyMoments.FlingMap),
        ("popup over the board", HeavyMoments.PopupOverBoard),
    ];

    /// <summary>The milliseconds of the steps, and of the steps and draws, from the press on Play to the stage taking input.</summary>
    private static (double Steps, double Frames, int Count) LobbyToStage(GameWindow window, int seed)
    {
        using var host = new WindowedHost(window, seed);
        HeavyMoments.LobbyToStage(host);
        var steps = host.Steps.Total;
        var frames = host.Measure();
        return (steps, frames.Total, frames.Count);
    }

    private static double Bare(GameWindow window)
    {
        using var host = new WindowedHost(window, seed: 1);
        BareScene.Build();
        host.Step(Frames / 4);
        host.Measure();
        host.Step(Frames);
        return host.Measure().Mean;
    }

    /// <summary>The mean frame of the stage at rest, and the bytes that one of its frames allocates once the runtime has settled.</summary>
    private static (double Mean, double Bytes) Resting(GameWindow window)
    {
        using var host = new WindowedHost(window, seed: 1);
        HeavyMoments.OpenStage(host);
        host.Step(Frames);
        var mean = host.Measure().Mean;
        return (mean, Allocated(() => host.Step(CountedFrames)) / (double)CountedFrames);
    }

    /// <summary>
    /// What the frames allocate on this thread once they have settled: the first frames can allocate inside the runtime, as it
    /// compiles and tiers up, so the stretch is run again a few times while it allocates.
    /// </summary>
    private static long Allocated(Action frames)
    {
        var allocated = 0L;
        for (var run = 0; run < 5; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            frames();
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (allocated == 0)
            {
                break;
            }
        }

        return allocated;
    }

    /// <summary>A frame time against the frame target, which is set for a bare loop of <see cref="ReferenceBare"/> and scales with this one.</summary>
    private static BenchFigure AgainstBare(string figure, double measured, double bare)
    {
        var limit = FrameTarget * bare / ReferenceBare;
        return BenchFigure.AtMost(figure, measured, limit, "ms") with
        {
            Target = string.Create(CultureInfo.InvariantCulture, $"≤ {FrameTarget} ms at a {ReferenceBare} ms bare loop: {limit:0.0} ms here"),
            Measured = string.Create(CultureInfo.InvariantCulture, $"{measured:0.0} ms ({measured * ReferenceBare / bare:0.0} ms at a {ReferenceBare} ms bare loop)"),
        };
    }

    private static string Ms(double milliseconds) => string.Create(CultureInfo.InvariantCulture, $"{milliseconds:0.00} ms");
}
