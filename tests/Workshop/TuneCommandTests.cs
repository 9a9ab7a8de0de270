/*
 * Runs the workshop's commands as a user would, by their argument lines, on files in a temporary
 * folder. One test tunes a winnable and an unwinnable stage and compares the sources before and
 * after. The other passes autoplay's JSON on to the plot command, so it also holds the two to one
 * file format.
 */
using System.Text.Json;
using SkiaSharp;
using Tumblewick.Desktop;
using Tumblewick.Workshop;

namespace Tumblewick.Tests.Workshop;

public sealed class TuneCommandTests
{
    [Fact]
    public void Tuning_rewrites_the_stars_of_a_stage_in_its_band_and_reports_one_that_no_limit_brings_there()
    {
        using var folder = new TempFolder();
        var first = File.ReadAllText(Path.Combine(Repository.Root, "assets", "stages", "001.stage"));
        // The second stage differs from the first only in its goal. 900 chips are too many for any
        // limit tried, so tuning must report it and leave its file alone.
        var impossible = first.Replace("goal colour R=30", "goal colour R=900", StringComparison.Ordinal);
        File.WriteAllText(folder["001.stage"], first);
        File.WriteAllText(folder["002.stage"], impossible);

        var (code, output) = Run("tune", "--stages", "1-2", "--runs", "3", "--dir", folder.Path);

        Assert.Equal(CommandLine.Fault, code);
        Assert.Matches(@"│ 2 +│ opening 85-100 % │ 20 +│.*needs redesign: 15 moves win 0 %", output);
        Assert.Equal(impossible, File.ReadAllText(folder["002.stage"]));
        // Zip stops at the shorter list, so the equal lengths asserted below are needed to show
        // that no line was added or lost.
        var (before, after) = (first.Split('\n'), File.ReadAllText(folder["001.stage"]).Split('\n'));
        var changed = before.Zip(after).Where(pair => pair.First != pair.Second).ToList();
        Assert.Equal(before.Length, after.Length);
        // Single demands exactly one changed line. The moves stay as they were, which the report
        // shows as "20 -> 20", and each star score ends in 0.
        Assert.Matches(@"^stars \d+0 \d+0 \d+0$", Assert.Single(changed).Second);
        Assert.Matches(@"│ 1 +│ opening 85-100 % │ 20 -> 20 │ 100 % +│ 100 % +│", output);
    }

    [Fact]
    public void Autoplay_writes_each_stage_s_band_and_rate_and_the_plot_draws_them()
    {
        using var folder = new TempFolder();

        Assert.Equal(CommandLine.Success, Run("autoplay", "--stages", "1-2", "--runs", "2", "--json", folder["a.json"]).Code);
        var (code, output) = Run("plot", "--json", folder["a.json"], "--out", folder["a.png"], "--size", "800x300");

        using var stages = JsonDocument.Parse(File.ReadAllText(folder["a.json"]));
        Assert.Equal(["opening", "opening"], stages.RootElement.EnumerateArray().Select(stage => stage.GetProperty("band").GetProperty("kind").GetString()));
        Assert.Equal([100.0, 100.0], stages.RootElement.EnumerateArray().Select(stage => stage.GetProperty("rate").GetDouble()));
        Assert.Equal((CommandLine.Success, folder["a.png"]), (code, output.Trim()));
        using var picture = SKBitmap.Decode(folder["a.png"]);
        Assert.Equal((800, 300), (picture.Width, picture.Height));
    }

    private static (int Code, string Output) Run(params string[] line)
    {
        // One writer takes both streams, so a test sees errors and results together. The tuple is
        // evaluated from left to right: the command has ended before the text is read.
        var output = new StringWriter();
        return (Tumblewick.Workshop.Program.Run(line, output, output), output.ToString());
    }
}
