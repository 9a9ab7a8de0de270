using System.Diagnostics;
using Tumblewick.Board;
using Tumblewick.Play;
using Varnok.GameCore;

namespace Tumblewick.Workshop;

/// <summary>One attempt at a stage by the automatic player, in a world of its own with a fresh profile.</summary>
internal static class StageAttempt
{
    /// <summary>Game time without a move or an end that counts as a stall.</summary>
    private const double StallSeconds = 120;

    /// <summary>An attempt that goes on longer than this is stopped as a stall whatever it does.</summary>
    private const double LongestSeconds = 3600;

    /// <summary>Plays one attempt in a world of its own; <paramref name="untilGoal"/> stops it as a win when the goals are met.</summary>
    public static AttemptResult Play(StageSubject subject, int stage, int seed, bool untilGoal = false)
    {
        using var host = new HeadlessHost(new WorldSetup { Seed = seed });
        host.World.Enter();
        return Play(host, subject, stage, seed, untilGoal: untilGoal);
    }

    /// <summary>
    /// Plays the stage in a world that may have played others before, from the random streams of a new world of that seed. Each
    /// move left and the score at that moment go to <paramref name="trace"/>, so that two plays can be compared.
    /// </summary>
    public static AttemptResult Play(
        HeadlessHost host, StageSubject subject, int stage, int seed, List<(int Moves, int Score)>? trace = null, bool untilGoal = false)
    {
        var clock = Stopwatch.StartNew();
        long frames = 0;
        try
        {
            subject.Install();
            AutoPlay.Prepare();
            host.World.Reseed(seed);
            host.World.Provide(new URandom());
            AutoPlay.Begin(stage);
            var (movesSeen, quietSince, begun) = (AutoPlay.MovesLeft, 0.0, false);
            var firstMoves = -1;
            while (!begun || !AutoPlay.IsOver)
            {
                host.Step();
                frames++;
                begun |= !AutoPlay.IsOver;
                var now = frames / (double)Time.StepsPerSecond;
                if (AutoPlay.MovesLeft is var moves && moves != movesSeen)
                {
                    (movesSeen, quietSince) = (moves, now);
                    trace?.Add((moves, SessionInfo.current?.GetScore() ?? 0));
                }

                firstMoves = firstMoves < 0 && begun && AutoPlay.MovesLeft > 0 ? AutoPlay.MovesLeft : firstMoves;

                // Some goals count their pieces only once the board stands, so none is met before the first move.
                if (untilGoal && begun && AutoPlay.MovesLeft < firstMoves && GoalsMet())
                {
                    return new AttemptResult(stage, seed, AttemptEnd.Won, frames, clock.Elapsed.TotalSeconds, MovesLeftAtGoal: AutoPlay.MovesLeft);
                }

                if (now - quietSince > StallSeconds || now > LongestSeconds)
                {
                    return new AttemptResult(stage, seed, AttemptEnd.Stalled, frames, clock.Elapsed.TotalSeconds,
                        $"no move for {StallSeconds:0} s at frame {frames}, in mode {AutoPlay.Mode}");
                }
            }

            var end = AutoPlay.Won ? AttemptEnd.Won : AttemptEnd.Lost;
            return new AttemptResult(stage, seed, end, frames, clock.Elapsed.TotalSeconds, Score: AutoPlay.Score);
        }
        catch (Exception fault) when (fault is WorldFaultException or StageFileException or KeyNotFoundException)
        {
            return new AttemptResult(stage, seed, AttemptEnd.Failed, frames, clock.Elapsed.TotalSeconds, Describe(fault, host));
        }
    }

    /// <summary>
    /// Whether the stage being played has goals and all are met. It asks each goal rather than the session, whose answer latches
    /// and is true before the goals are set up.
    /// </summary>
    private static bool GoalsMet() =>
        SessionInfo.current?.GetGoals() is { Count: > 0 } goals && goals.TrueForAll(goal => goal.IsComplete());

    /// <summary>The fault's message and the first lines of the stack where the game logged it.</summary>
    private static string Describe(Exception fault, HeadlessHost host)
    {
        var logged = host.Log.FirstException ?? fault.InnerException ?? fault;
        var stack = (logged.StackTrace ?? "").Split('\n').Take(4).Select(line => line.Trim());
        return string.Join(Environment.NewLine + "    ", [fault.Message, .. stack]);
    }
}
