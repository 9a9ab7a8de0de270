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

    /// <param name="measure">When given, the attempt only measures the moves that the goals take: it stops as a win as soon as
    /// every goal is complete, before the end bonus, which is then missing from its score; and as a loss once it has spent more
    /// than this many moves.</param>
    public static AttemptResult Play(StageSubject subject, int stage, int seed, int? measure = null)
    {
        using var host = new HeadlessHost(new WorldSetup { Seed = seed });
        host.World.Enter();
        return Play(host, subject, stage, seed, measure: measure);
    }

    /// <summary>
    /// Plays the stage in a world that may have played others before, from the random streams of a new world of that seed. Each
    /// move left and the score at that moment go to <paramref name="trace"/>, so that two plays can be compared.
    /// </summary>
    public static AttemptResult Play(
        HeadlessHost host, StageSubject subject, int stage, int seed, List<(int Moves, int Score)>? trace = null, int? measure = null)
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
            var (movesSeen, quietSince, begun, moved) = (AutoPlay.MovesLeft, 0.0, false, false);
            var goals = new GoalMoves();
            var scoreBefore = 0;
            while (!begun || !AutoPlay.IsOver)
            {
                host.Step();
                frames++;
                begun |= !AutoPlay.IsOver;
                var now = frames / (double)Time.StepsPerSecond;
                if (AutoPlay.MovesLeft is var moves && moves != movesSeen)
                {
                    // A stage whose chips match as it begins, before the player's first move, was built with a fault.
                    if (!moved && movesSeen > 0 && moves < movesSeen)
                    {
                        moved = true;
                        if (scoreBefore > 0)
                        {
                            return new AttemptResult(stage, seed, AttemptEnd.Failed, frames, clock.Elapsed.TotalSeconds,
                                $"{scoreBefore} points were scored before the first move: chips matched as the stage began");
                        }
                    }

                    (movesSeen, quietSince) = (moves, now);
                    trace?.Add((moves, SessionInfo.current?.GetScore() ?? 0));
                }

                scoreBefore = moved ? scoreBefore : SessionInfo.current?.GetScore() ?? 0;
                var reached = goals.Step(moves);
                if (measure is not null && (reached || goals.Spent(moves) > measure))
                {
                    return new AttemptResult(stage, seed, reached ? AttemptEnd.Won : AttemptEnd.Lost, frames, clock.Elapsed.TotalSeconds,
                        Score: SessionInfo.current?.GetScore() ?? 0, MovesUsed: goals.Used);
                }

                if (now - quietSince > StallSeconds || now > LongestSeconds)
                {
                    return new AttemptResult(stage, seed, AttemptEnd.Stalled, frames, clock.Elapsed.TotalSeconds,
                        $"no move for {StallSeconds:0} s at frame {frames}, in mode {AutoPlay.Mode}");
                }
            }

            var end = AutoPlay.Won ? AttemptEnd.Won : AttemptEnd.Lost;
            return new AttemptResult(stage, seed, end, frames, clock.Elapsed.TotalSeconds, Score: AutoPlay.Score,
                MovesUsed: end == AttemptEnd.Won ? goals.Used : 0);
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
