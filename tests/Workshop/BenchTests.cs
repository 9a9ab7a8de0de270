/*
 * Checks the figures that the workshop's benches report: frame time percentiles, memory growth
 * over stages, and the moment a start is over. The first two run over tables of small samples with
 * answers worked out by hand, the third over a short log. The last test runs the workshop's shot
 * command and looks at the picture it wrote.
 */
using SkiaSharp;
using Tumblewick.Desktop;
using Tumblewick.Workshop;

namespace Tumblewick.Tests.Workshop;

public sealed class BenchTests
{
    public static TheoryData<double[], double, double> Percentiles => new()
    {
        // One frame in a hundred may be slower: of 1..100 ms the 99th percentile is 99 ms.
        { [.. Enumerable.Range(1, 100).Select(ms => (double)ms)], 0.99, 99 },
        { [.. Enumerable.Range(1, 100).Select(ms => (double)ms)], 1, 100 },
        // Two slow frames in a hundred are one too many: the percentile shows the second.
        { [.. Enumerable.Repeat(5.0, 98), 40, 30], 0.99, 30 },
        // Unordered, and a share that falls between ranks, which rounds up.
        { [9, 1, 5, 3, 7], 0.5, 5 },
        { [9, 1, 5, 3, 7], 0.99, 9 },
        { [4], 0.99, 4 },
        { [], 0.99, 0 },
    };

    [Theory]
    [MemberData(nameof(Percentiles))]
    public void A_percentile_is_the_time_that_that_share_of_frames_keeps_within(double[] times, double share, double expected)
    {
        var frames = new FrameTimes();
        foreach (var time in times)
        {
            frames.Add(time);
        }

        // The rank is the share times the count, rounded up, among the sorted times. Of five
        // times, 0.5 gives 2.5 and so the third, 5; 0.99 gives 4.95 and so the fifth, 9. No times
        // at all give 0.
        Assert.Equal(expected, frames.Percentile(share));
    }

    public static TheoryData<double[], double> Trends => new()
    {
        // Samples every 20 stages; only the second half counts.
        { [80, 120, 150, 160, 161, 160, 162, 161, 161, 162, 160], 0 },
        { [80, 81, 82, 83, 84, 85, 86, 87, 88, 89, 90], 5 },
        { [100, 100, 100, 100, 100, 100, 104, 108, 112, 116, 120], 20 },
        { [100], 0 },
    };

    /// <summary>
    /// One sample covers 20 stages, so a rise of 1 a sample is 5 per hundred stages, and the third
    /// row's 4 a sample is 20. Comparing whole numbers lets the first row's wobble between 160 and
    /// 162 count as no growth, and a single sample has no trend.
    /// </summary>
    [Theory]
    [MemberData(nameof(Trends))]
    public void Resident_growth_is_read_from_the_second_half_of_the_samples(double[] samples, double perHundred) =>
        Assert.Equal(perHundred, ResidentTrend.PerHundredStages(samples, stagesPerSample: 20), precision: 0);

    [Fact]
    public void The_start_ends_at_the_first_lobby_or_stage_that_the_log_shows()
    {
        string[] log =
        [
            "2026-12-29 10:00:00.100 Debug: Scene Loader is showing.",
            "2026-12-29 10:00:00.900 Debug: Scene Intro is showing.",
            "2026-12-29 10:00:01.250 Debug: Scene Lobby is showing.",
            "2026-12-29 10:00:09.000 Debug: Scene GameScene is showing.",
        ];

        // Loader and Intro don't end the start, so the first two lines give no time. The whole log
        // gives the Lobby's time, not that of the later GameScene.
        Assert.Null(StartBench.ShownAt(log[..2]));
        Assert.Equal(new DateTime(2026, 12, 29, 10, 0, 1, 250), StartBench.ShownAt(log));
    }

    [Fact]
    public void The_bare_loop_draws_its_sprites_over_a_backdrop()
    {
        using var folder = new TempFolder();
        var output = new StringWriter();

        // Both writers are the same one, so a failure message holds everything the command
        // printed.
        var code = Tumblewick.Workshop.Program.Run(["shot", "--screen", "Bare", "--size", "270x480", "--out", folder["bare.png"]], output, output);

        Assert.True(code == CommandLine.Success, output.ToString());
        using var picture = SKBitmap.Decode(folder["bare.png"]);
        var colours = Enumerable.Range(0, picture.Width).SelectMany(x => Enumerable.Range(0, picture.Height).Select(y => picture.GetPixel(x, y)));
        // An empty or one-coloured picture has far fewer colours than this.
        Assert.True(colours.Distinct().Count() > 100);
    }
}
