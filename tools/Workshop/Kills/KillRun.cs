using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tumblewick.Workshop;

/// <summary>
/// The kills on one data folder. Each start plays on from where the record stands, and is killed either when it begins to write
/// the preferences, shortly after or at once, or at a random moment of its play. A start lives for at most
/// <c>mostSaves</c> saves, or as many stages' time.
/// </summary>
internal sealed class KillRun(string folder, Random random, int mostSaves)
{
    private static readonly string Game = Path.Combine(AppContext.BaseDirectory, "Tumblewick.dll");
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>About how long the automatic play takes over an early stage in the window, from one save to the next.</summary>
    private const double StageSeconds = 5;

    private string Preferences => Path.Combine(folder, "preferences.json");

    public List<string> Faults { get; } = [];

    public int Kills { get; private set; }

    public int KillsWhileWriting { get; private set; }

    public StoredProgress First { get; private set; } = StoredProgress.None;

    public StoredProgress Last { get; private set; } = StoredProgress.None;

    /// <summary>Starts the game, kills it, and checks what the next start would find. Answers a line on the kill.</summary>
    public string KillOnce()
    {
        var output = new ConcurrentQueue<string>();
        using var watcher = new FileSystemWatcher(folder, "preferences.json.new") { NotifyFilter = NotifyFilters.FileName };
        using var game = Start(output);
        var moment = Kill(game, watcher);
        game.WaitForExit();
        Kills++;

        var halfWritten = File.Exists(Preferences + ".new");
        KillsWhileWriting += halfWritten ? 1 : 0;
        var (progress, problems) = StoredProgress.Read(folder);
        Check(progress, problems, output);
        if (Kills == 1)
        {
            First = progress;
        }

        Last = progress;
        return $"{moment}{(halfWritten ? ", with the new record half written" : "")}; the record has {progress}";
    }

    private Process Start(ConcurrentQueue<string> output)
    {
        var start = new ProcessStartInfo("dotnet", [Game, "--developer", "--autoplay", "--data-dir", folder, "--size", "270x480", "--software"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var game = Process.Start(start) ?? throw new HostException("The game can't be started.");
        game.OutputDataReceived += (_, line) => Keep(output, line.Data);
        game.ErrorDataReceived += (_, line) => Keep(output, line.Data);
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return game;
    }

    /// <summary>Kills the game at a moment of the run's choosing, and says which.</summary>
    private string Kill(Process game, FileSystemWatcher watcher)
    {
        if (random.Next(2) == 0)
        {
            var seconds = 2 + (random.NextDouble() * StageSeconds * mostSaves);
            game.WaitForExit(TimeSpan.FromSeconds(seconds));
            game.Kill();
            return $"killed {seconds:0.00} s after the start";
        }

        // Killed from the watcher's own thread, so that the write has had no time to finish unless the wait asks for it.
        var (saves, delay) = (random.Next(1, mostSaves + 1), random.Next(3) == 0 ? 0 : random.Next(1, 3000));
        var seen = 0;
        using var killed = new ManualResetEventSlim();
        watcher.Created += (_, _) =>
        {
            if (Interlocked.Increment(ref seen) == saves)
            {
                SpinFor(delay);
                game.Kill();
                killed.Set();
            }
        };
        watcher.EnableRaisingEvents = true;
        if (!killed.Wait(Patience))
        {
            game.Kill();
            Faults.Add($"the game began no more than {seen} of {saves} saves in {Patience.TotalSeconds:0} s");
        }

        return $"killed {delay} µs into save {saves} of this start";
    }

    private void Check(StoredProgress progress, IReadOnlyList<string> problems, ConcurrentQueue<string> output)
    {
        var aside = Directory.GetFiles(folder, "*unreadable*");
        if (problems.Count > 0 || aside.Length > 0)
        {
            Faults.Add($"the next start would find a damaged record: {string.Join(" ", [.. problems, .. aside])}");
        }

        if (!progress.IsAtLeast(Last))
        {
            Faults.Add($"the record went back from {Last} to {progress}");
        }

        if (output.Any(line => line.Contains("stopped", StringComparison.Ordinal) || line.Contains("Exception", StringComparison.Ordinal)))
        {
            Faults.Add($"the game reported a fault: {string.Join(" / ", output)}");
        }
    }

    private static void SpinFor(int microseconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalMicroseconds < microseconds)
        {
            Thread.SpinWait(20);
        }
    }

    private static void Keep(ConcurrentQueue<string> output, string? line)
    {
        if (line is not null)
        {
            output.Enqueue(line);
        }
    }
}
