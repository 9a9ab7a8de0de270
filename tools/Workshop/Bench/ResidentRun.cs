using System.Diagnostics;

namespace Tumblewick.Workshop;

/// <summary>
/// Stages played one after the other in one headless world, with the resident size read at a fixed step. The bench plays them in
/// child processes that run with the game's own runtime settings, since the workshop's collector is another.
/// </summary>
internal static class ResidentRun
{
    /// <summary>Plays stages 1 to <paramref name="stages"/> of the campaign, in turn, and writes a sample every so many stages.</summary>
    public static void Play(int stages, int every, TextWriter output)
    {
        var campaign = HeadlessBench.Campaign;
        var subject = StageSubject.From($"1-{campaign}", null);
        using var host = new HeadlessHost(new WorldSetup { Seed = 1 });
        host.World.Enter();
        output.WriteLine(Sample(0));
        for (var played = 1; played <= stages; played++)
        {
            var stage = 1 + ((played - 1) % campaign);
            var result = StageAttempt.Play(host, subject, stage, seed: played);
            if (result.End == AttemptEnd.Failed)
            {
                throw new InvalidOperationException($"Stage {stage} failed: {result.Fault}");
            }

            if (played % every == 0)
            {
                output.WriteLine(Sample(played));
            }
        }
    }

    /// <summary>Several runs at once, each in a process of its own with the game's runtime settings.</summary>
    /// <exception cref="HostException">The game's runtime settings are not beside the workshop, or a run failed.</exception>
    public static List<List<ResidentSample>> InChildren(int runs, int stages, int every)
    {
        var here = AppContext.BaseDirectory;
        var settings = Path.Combine(here, "Tumblewick.runtimeconfig.json");
        if (!File.Exists(settings))
        {
            throw new HostException($"The game's runtime settings are missing beside the workshop: {settings}");
        }

        var workshop = typeof(ResidentRun).Assembly.Location;
        var start = new ProcessStartInfo(DotnetHost(), ["exec", "--runtimeconfig", settings, "--depsfile", Path.ChangeExtension(workshop, ".deps.json"),
            workshop, ResidentCommand.Name, "--stages", $"{stages}", "--every", $"{every}"])
        { RedirectStandardOutput = true, RedirectStandardError = true };

        // A runtime setting in the environment would override the game's own.
        foreach (var key in start.Environment.Keys.Where(key => key.StartsWith("COMPlus_", StringComparison.Ordinal)
            || (key.StartsWith("DOTNET_", StringComparison.Ordinal) && !key.StartsWith("DOTNET_ROOT", StringComparison.Ordinal))).ToList())
        {
            start.Environment.Remove(key);
        }

        var children = Enumerable.Range(0, runs).Select(_ => Task.Run(() => Child(start))).ToArray();
        return [.. children.Select(child => child.Result)];
    }

    private static List<ResidentSample> Child(ProcessStartInfo start)
    {
        using var child = Process.Start(start)!;
        var errors = child.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        while (child.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
        }

        child.WaitForExit();
        return child.ExitCode == 0
            ? [.. lines.Select(ResidentSample.Parse)]
            : throw new HostException($"A run of stages for the resident size ended with {child.ExitCode}: {errors.Result}");
    }

    /// <summary>The host that runs the workshop, when it is the shared one, or else the one on the path.</summary>
    private static string DotnetHost() =>
        Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet" ? path : "dotnet";

    private static ResidentSample Sample(int stages)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var held = Megabytes();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return new ResidentSample(stages, held, Megabytes());
    }

    private static double Megabytes()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / 1e6;
    }
}
