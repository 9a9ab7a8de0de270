namespace Tumblewick.Workshop;

/// <summary>
/// One heavy moment played several times, each in a fresh world of the same window: the first run is the first use of its
/// effects in the process, and the later runs show the moment once everything it uses is loaded and compiled.
/// </summary>
internal sealed record MomentRuns(string Name, FrameTimes First, FrameTimes Later)
{
    public const int Runs = 3;

    public static MomentRuns Play(GameWindow window, string name, Action<WindowedHost> moment)
    {
        var (first, later) = (new FrameTimes(), new FrameTimes());
        for (var run = 0; run < Runs; run++)
        {
            using var host = new WindowedHost(window, seed: 1 + run);
            moment(host);
            (run == 0 ? first : later).AddRange(host.Measure());
        }

        return new MomentRuns(name, first, later);
    }
}
