using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tumblewick.Tests;

/// <summary>A program that a test has started, with everything it prints. Disposing kills it.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>How long any wait may take. Generous, since it only matters when a test is failing anyway.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly ConcurrentQueue<string> lines = new();
    private readonly Process process;

    /// <param name="program">The program, as a path or a name on the PATH.</param>
    /// <param name="arguments">Its arguments.</param>
    /// <param name="environment">Variables to set; a null value removes one.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>The lines of both output streams so far.</summary>
    public IReadOnlyList<string> Lines => [.. lines];

    /// <summary>Waits for the end, and answers the exit code.</summary>
    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"The program did not end.\n{this}");
        process.WaitForExit(); // Only the form without a limit waits for the last lines of output.
        return process.ExitCode;
    }

    /// <summary>Waits for a condition, and fails with the program's output if it ends first.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(!HasExited && waited.Elapsed < Patience, $"Waited in vain for {what}.\n{this}");
            Thread.Sleep(20);
        }
    }

    /// <summary>Asks the program to end, as the system does at log-out, and answers its exit code.</summary>
    public int Terminate()
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill {Id}"]);
        kill.WaitForExit();
        return WaitForExit();
    }

    public override string ToString() => string.Join('\n', lines.Prepend($"Output of {process.StartInfo.FileName}:"));

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void Keep(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
        {
            lines.Enqueue(line.Data);
        }
    }
}
