using System.Diagnostics;
using Tumblewick.Play;

namespace Tumblewick.Workshop;

/// <summary>
/// From the start of the game's process to its first scene that takes input, in a published build: the game logs each scene as
/// it shows, with the time, and the first scene after the intro is the lobby or a stage.
/// </summary>
internal static class StartBench
{
    private const int Runs = 3;

    private static readonly TimeSpan Longest = TimeSpan.FromSeconds(60);

    private static readonly string[] StartScenes = [SceneNames.Lobby, SceneNames.GameScene];

    public static BenchFigure Measure(WindowSize size, bool software)
    {
        var (program, published) = Game();
        var times = Enumerable.Range(0, Runs).Select(_ => Once(program, size, software)).Order().ToList();
        var build = published ? "published build" : "built program, as publishing failed";
        return BenchFigure.AtMost("process start to first scene taking input", times[Runs / 2], 2000, "ms", "0") with
        {
            Measured = string.Create(CultureInfo.InvariantCulture, $"{times[Runs / 2]:0} ms ({times[0]:0} to {times[^1]:0}, {build})"),
        };
    }

    /// <summary>A self-contained build of the game for this machine, or the built program when publishing fails.</summary>
    private static (ProcessStartInfo Program, bool Published) Game()
    {
        var root = Repository.Root;
        var folder = Path.Combine(root, "artifacts", "publish", "bench");
        var publish = new ProcessStartInfo("dotnet", ["publish", Path.Combine(root, "src", "Desktop"), "-c", "Release", "-r", "linux-x64",
            "--self-contained", "-o", folder])
        { RedirectStandardOutput = true, RedirectStandardError = true };
        using (var process = System.Diagnostics.Process.Start(publish)!)
        {
            var output = process.StandardOutput.ReadToEndAsync();
            process.StandardError.ReadToEnd();
            if (process.WaitForExit(TimeSpan.FromMinutes(5)) && process.ExitCode == 0)
            {
                _ = output.Result;
                return (new ProcessStartInfo(Path.Combine(folder, "Tumblewick")), true);
            }

            process.Kill(entireProcessTree: true);
        }

        var built = Path.Combine(root, "artifacts", "bin", "Tumblewick.Desktop", "release", "Tumblewick.dll");
        return (new ProcessStartInfo("dotnet", [built]), false);
    }

    /// <summary>Milliseconds from the process's start to the log's line for the first scene after the intro.</summary>
    private static double Once(ProcessStartInfo program, WindowSize size, bool software)
    {
        var data = Directory.CreateTempSubdirectory("tumblewick-bench-");
        try
        {
            var start = new ProcessStartInfo(program.FileName, [.. program.ArgumentList, "--data-dir", data.FullName, "--size", $"{size}"])
            {
                RedirectStandardError = true,
            };
            if (software)
            {
                start.ArgumentList.Add("--software");
            }

            using var game = System.Diagnostics.Process.Start(start)!;
            try
            {
                return WaitForScene(game, Path.Combine(data.FullName, "log.txt"));
            }
            finally
            {
                game.Kill(entireProcessTree: true);
                game.WaitForExit();
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static double WaitForScene(System.Diagnostics.Process game, string log)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Longest && !game.HasExited)
        {
            if (File.Exists(log) && ShownAt(File.ReadAllLines(log)) is { } shown)
            {
                return (shown - game.StartTime).TotalMilliseconds;
            }

            Thread.Sleep(20);
        }

        throw new InvalidOperationException(game.HasExited
            ? $"The game ended with {game.ExitCode} before its first scene: {game.StandardError.ReadToEnd()}"
            : $"The game showed no lobby nor stage within {Longest.TotalSeconds:0} s.");
    }

    /// <summary>The time of the log's line for the first scene that takes input, or null while there is none.</summary>
    public static DateTime? ShownAt(IEnumerable<string> lines)
    {
        foreach (var line in lines)
        {
            if (StartScenes.Any(scene => line.EndsWith($"Scene {scene} is showing.", StringComparison.Ordinal))
                && DateTime.TryParseExact(line[..23], "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var time))
            {
                return time;
            }
        }

        return null;
    }
}
