using System.Diagnostics;

namespace Tumblewick.Workshop;

/// <summary>One seed of the monkey: the app from its first scene, on one profile, relaunched whenever it quits or restarts.</summary>
internal static class MonkeyRun
{
    /// <summary>The moves kept for the report of a fault.</summary>
    private const int Remembered = 12;

    /// <summary>How often, in frames, the run tells how far it has come.</summary>
    private const long ReportEvery = 10_000;

    /// <summary>
    /// The wall-clock pause for each frame in which nothing can be pressed. Fetches and time servers answer on the wall's clock, and
    /// the game waits for them; run at full speed, the watch's 30 s would pass before a busy machine had answered.
    /// </summary>
    private static readonly TimeSpan WaitingFramePause = TimeSpan.FromMilliseconds(2);

    /// <param name="failing">Whether the stand-in services go wrong at random, each launch anew.</param>
    /// <param name="progress">Hears, now and then, how many frames have been run since it last heard.</param>
    public static MonkeyReport Play(int seed, MonkeyProfile profile, long frames, bool failing, Action<long> progress)
    {
        var clock = Stopwatch.StartNew();
        var setup = new WorldSetup { Seed = seed };
        var random = new Random(seed);
        var watch = new MonkeyWatch();
        var last = new Queue<string>();
        var (done, launches, told) = (0L, 1, 0L);
        var faults = failing ? new Random(~seed) : null;
        var host = Launch(setup, profile, faults, first: true);
        var hands = new MonkeyHands(host, random) { EachFrame = watch.SeeScene };
        string? fault = null;
        try
        {
            fault = watch.Check(0, hands.Targets);
            while (done + Time.Frame < frames && fault is null)
            {
                if (host.World.ExitRequest != ExitRequest.None)
                {
                    done += Time.Frame;
                    host.Dispose();
                    host = hands.Host = Launch(setup, profile, faults, first: false);
                    watch.Relaunched();
                    launches++;
                    if ((fault = watch.Check(done * (double)Time.Step, hands.Targets)) is not null)
                    {
                        break;
                    }
                }

                Remember(last, hands.Act());
                if (!hands.Targets.Any)
                {
                    Thread.Sleep(WaitingFramePause);
                }

                host.World.Enter();
                fault = watch.Check((done + Time.Frame) * (double)Time.Step, hands.Targets);
                if (done + Time.Frame - told >= ReportEvery)
                {
                    progress(done + Time.Frame - told);
                    told = done + Time.Frame;
                }
            }
        }
        catch (WorldFaultException exception)
        {
            fault = $"exception: {Describe(exception)}";
        }
        finally
        {
            host.World.Enter();
            done += Time.Frame;
        }

        try
        {
            host.Dispose();
        }
        catch (WorldFaultException exception)
        {
            fault ??= $"exception at the end: {Describe(exception)}";
        }

        return new MonkeyReport(seed, profile.Name, done, launches, clock.Elapsed.TotalSeconds, watch.Reached, hands.Answers, fault, [.. last]);
    }

    private static HeadlessHost Launch(WorldSetup setup, MonkeyProfile profile, Random? faults, bool first)
    {
        var host = new HeadlessHost(setup);
        host.World.Enter();
        profile.Configure();
        if (faults is not null)
        {
            FailingServices.Configure(faults);
        }

        if (first)
        {
            profile.Write();
        }

        Core.Launch.Begin();
        host.Step();
        return host;
    }

    private static void Remember(Queue<string> last, string move)
    {
        last.Enqueue(move);
        if (last.Count > Remembered)
        {
            last.Dequeue();
        }
    }

    private static string Describe(WorldFaultException fault)
    {
        var logged = fault.InnerException ?? fault;
        var stack = (logged.StackTrace ?? "").Split('\n').Take(5).Select(line => line.Trim());
        return string.Join(Environment.NewLine + "      ", [fault.Message, .. stack]);
    }
}
