/*
 * Measures the time from its construction to its disposal, so it suits a using block around the
 * code of interest. Checkpoints are stored as times since the start and turned into separate spans
 * only when the log entry is built.
 */
namespace Varnok.GameCore;

/// <summary>A stopwatch that logs its total and its checkpoints when it is disposed.</summary>
public sealed class ExecutionTimer(string title) : IDisposable
{
    private readonly DateTime start = Clock.UtcNow;
    private readonly List<(double Milliseconds, string? Name)> checkpoints = [];

    private double Elapsed => (Clock.UtcNow - start).TotalMilliseconds;

    /// <summary>Marks a checkpoint.</summary>
    public void Flash(string? name = null) => checkpoints.Add((Elapsed, name));

    public void Dispose()
    {
        // Each line shows the time since the previous checkpoint: marks at 30 and 50 ms give 30
        // and 20. For the first, Get(-1) returns a default tuple with 0 milliseconds, so it counts
        // from the start.
        var lines = checkpoints.Select((checkpoint, index) => Line(
            checkpoint.Name.IsNullOrEmpty() ? $"Checkpoint{index}" : checkpoint.Name,
            checkpoint.Milliseconds - checkpoints.Get(index - 1).Milliseconds));
        Log.Debug(checkpoints.Count == 0 ? Line(title, Elapsed) : $"{title}:\n{Line("Total", Elapsed)}\n{lines.Join("\n")}");
    }

    private static string Line(string name, double milliseconds) => FormattableString.Invariant($"{name}: {milliseconds} ms.");
}
