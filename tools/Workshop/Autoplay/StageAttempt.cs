using System.Diagnostics;
using Tumblewick.Board;
using Tumblewick.Play;

namespace Tumblewick.Workshop;

/// <summary>One attempt at a stage by the automatic player, in a world of its own with a fresh profile.</summary>
internal static class StageAttempt
{
    /// <summary>Game time without a move or an end that counts as a stall.</summary>
    private const double StallSeconds = 120;

    /// <summary>An attempt that goes on longer than this is stopped as a stall whatever it does.</summary>
    private const double LongestSeconds = 3600;

    public static AttemptResult Play(StageSubject subject, int stage, int seed)
    {
        var clock = Stopwatch.StartNew();
        using var host = new HeadlessHost(new WorldSetup { Seed = seed });
        long frames = 0;
        try
        {
            host.World.Enter();
            subject.Install();
            AutoPlay.Begin(stage);
            var (movesSeen, quietSince) = (-1, 0.0);
            while (!AutoPlay.IsOver)
            {
                host.Step();
                frames++;
                var now = frames / (double)Time.StepsPerSecond;
                if (AutoPlay.MovesLeft is var moves && moves != movesSeen)
                {
                    (movesSeen, quietSince) = (moves, now);
                }

                if (now - quietSince > StallSeconds || now > LongestSeconds)
                {
                    return new AttemptResult(stage, seed, AttemptEnd.Stalled, frames, clock.Elapsed.TotalSeconds,
                        $"no move for {StallSeconds:0} s at frame {frames}, in mode {AutoPlay.Mode}");
                }
            }

            var end = AutoPlay.Won ? AttemptEnd.Won : AttemptEnd.Lost;
            return new AttemptResult(stage, seed, end, frames, clock.Elapsed.TotalSeconds);
        }
        catch (Exception fault) when (fault is WorldFaultException or StageFileException or KeyNotFoundException)
        {
            return new AttemptResult(stage, seed, AttemptEnd.Failed, frames, clock.Elapsed.TotalSeconds, Describe(fault, host));
        }
    }

    /// <summary>The fault's message and the first lines of the stack where the game logged it.</summary>
    private static string Describe(Exception fault, HeadlessHost host)
    {
        var logged = host.Log.FirstException ?? fault.InnerException ?? fault;
        var stack = (logged.StackTrace ?? "").Split('\n').Take(4).Select(line => line.Trim());
        return string.Join(Environment.NewLine + "    ", [fault.Message, .. stack]);
    }
}
