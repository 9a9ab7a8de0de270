using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Oltar;
using SkiaSharp;
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Varnok.GameCore;

namespace Tumblewick.Desktop;

/// <summary>
/// A stage played out of sight on a thread of its own while the game starts: two colour bombs swapped, the pause popup opened
/// and closed, the rest played by the automatic player through its end bonus to the lobby, whose map is flung up and down;
/// every fifth frame is drawn. The runtime compiles a method the first time it runs, and the first blast of a process compiled
/// some hundred of them in its frames; run here first, they are ready when the player sets them off. Some of the drawn frames
/// go to the window, which draws them out of sight so that the driver is ready for their drawing states too. The world is
/// headless and keeps nothing: no save, sound or service is touched.
/// </summary>
internal static class Rehearsal
{
    /// <summary>A campaign stage on a full 9 × 9 board, played as a replay, so without its tutorial.</summary>
    public const int Stage = 13;

    /// <summary>Game time allowed for each step of the play; the whole play takes some 25 s of it.</summary>
    private const double Longest = 600;

    /// <summary>
    /// The runtime first compiles a method quickly, and again optimised once it has run some thirty times; it begins to count
    /// only after a tenth of a second without new methods. The play is made twice, this far apart, so that the second one's
    /// calls count: once is enough to compile, but the blast's code still ran twice as slow in the player's first one.
    /// </summary>
    private static readonly TimeSpan CountingDelay = TimeSpan.FromMilliseconds(250);

    private static readonly int2 BombCell = new(4, 7);

    /// <summary>
    /// Starts the play on a background thread, once a process; what goes wrong is written to the log, and the game goes on. The
    /// task ends with the play, and answers the wall time it took, or null when it stopped on a fault.
    /// </summary>
    /// <param name="log">Where the time or the fault is written.</param>
    /// <param name="drawn">Takes some of the frames of the first play as they are drawn, on the play's thread, and disposes them.</param>
    public static Task<TimeSpan?> Begin(ILogSink log, Action<SKPicture> drawn)
    {
        var ended = new TaskCompletionSource<TimeSpan?>();
        var thread = new Thread(() => ended.SetResult(PlayLogged(log, drawn)))
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Rehearsal",
        };
        thread.Start();
        return ended.Task;
    }

    /// <summary>Plays the stage on this thread, in a world of its own, and answers the wall time that it took.</summary>
    /// <param name="drawn">Takes every fourth of the frames drawn, and disposes it; null to keep none.</param>
    /// <exception cref="TimeoutException">A step of the play did not come about in the game time given.</exception>
    public static TimeSpan Play(Action<SKPicture>? drawn = null)
    {
        var start = Stopwatch.GetTimestamp();
        using var host = new HeadlessHost();
        var watched = new Watched(host, drawn);
        Launch.KeepCoreObjects();
        IntroScene.FillPools();
        foreach (var stage in Enumerable.Range(1, Stage))
        {
            UserData.Current.StageClear(stage, score: 1);
        }

        StageFlow.Play(Stage);
        watched.RunUntil(() => Mode == PlayingMode.Wait, "the stage to take its first move");

        // From here the stage ends as an automatic player's does: on to the lobby, without the result's popup.
        var sessions = SessionAssistant.main;
        (sessions.IsAiPlay, sessions.AiRetry, sessions.StageLoopPlay, sessions.StagePlayCount) = (true, false, 1, 0);
        (sessions.AiPlayBeginStage, sessions.AiPlayEndStage) = (Stage, Stage);

        host.Click(Scenes.Find("btnPause") ?? throw new InvalidOperationException("The stage shows no pause button."));
        watched.Run(1);
        host.Back();
        watched.Run(1);

        SwapColourBombs(host);
        watched.RunUntil(() => Mode != PlayingMode.Wait, "the bombs to go off");
        watched.RunUntil(() => Mode is PlayingMode.Wait or >= PlayingMode.Bonus && LevelRule.IsStill(), "the board to settle after the bombs");
        if (Mode == PlayingMode.Wait)
        {
            LevelAssistant.main.RunAI();
        }

        watched.RunUntil(() => Scenes.Active == SceneNames.Lobby, "the stage to end in the lobby");
        watched.Run(2);
        FlingMap(host, watched);
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>
    /// Steps the world and records some of its frames, since drawing runs code of its own: often enough that each effect is
    /// drawn in several of its stages, seldom enough that the play stays short. Recording paints nothing.
    /// </summary>
    private sealed class Watched(HeadlessHost host, Action<SKPicture>? drawn)
    {
        private const int DrawEvery = 5;

        /// <summary>Of the frames drawn, one in this many is handed on; some hundred in all, a second and a half for the window.</summary>
        private const int KeepEvery = 4;

        private int frame;

        public void Run(double seconds) => RunUntil(() => false, seconds, "");

        public void RunUntil(Func<bool> condition, string what) => RunUntil(condition, Longest, what);

        private void RunUntil(Func<bool> condition, double seconds, string what)
        {
            for (var left = seconds * Time.StepsPerSecond; !condition(); left--)
            {
                if (left <= 0)
                {
                    if (what.Length == 0)
                    {
                        return;
                    }

                    throw new TimeoutException($"Still waiting after {seconds} s of game time for: {what}");
                }

                host.Step();
                if (++frame % DrawEvery == 0)
                {
                    Draw(keep: drawn is not null && frame % (DrawEvery * KeepEvery) == 0);
                }
            }
        }

        private void Draw(bool keep)
        {
            var setup = host.World.Setup;
            using var recorder = new SKPictureRecorder();
            host.World.Draw(recorder.BeginRecording(SKRect.Create(setup.Width, setup.Height)));
            var picture = recorder.EndRecording();
            if (keep)
            {
                drawn!(picture);
            }
            else
            {
                picture.Dispose();
            }
        }
    }

    private static PlayingMode? Mode => SessionInfo.current?.rule.OrNull()?.GetMode();

    private static void SwapColourBombs(HeadlessHost host)
    {
        var (left, right) = (Slot.all[BombCell], Slot.all[BombCell + new int2(1, 0)]);
        var bomb = ContentUtill.GetPrefab<IChip>("Cake") ?? throw new InvalidOperationException("The game has no colour bomb.");
        FieldAssistant.main.Add(bomb, left, ItemColor.Unknown);
        FieldAssistant.main.Add(bomb, right, ItemColor.Unknown);
        host.Run(0.5);
        host.Drag(left.Owner.Position, right.Owner.Position);
    }

    /// <summary>Flings the lobby's map up and down with quick drags, each left to glide to a stop, so that its rooms are drawn.</summary>
    private static void FlingMap(HeadlessHost host, Watched watched)
    {
        var middle = Camera.ScreenToWorld(Screen.Size / 2);
        foreach (var sweep in (float[])[7, -7, 7, -7])
        {
            host.Press(middle);
            host.Move(middle + new Vector2(0, sweep / 2));
            host.Release(middle + new Vector2(0, sweep));
            watched.Run(2.5);
        }
    }

    private static TimeSpan? PlayLogged(ILogSink log, Action<SKPicture> drawn)
    {
        try
        {
            var took = Play(drawn);
            Thread.Sleep(CountingDelay);
            took += Play();
            log.Write(new LogEntry(LogLevel.Debug, string.Create(CultureInfo.InvariantCulture, $"Rehearsal played in {took.TotalMilliseconds:0} ms.")));
            return took;
        }
        catch (Exception e)
        {
            // The rehearsal only readies code: the game plays on without it, and the log keeps the fault for whoever mends it.
            log.Write(new LogEntry(LogLevel.Error, "The rehearsal stopped.", e));
            return null;
        }
    }
}
