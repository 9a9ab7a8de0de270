namespace Tumblewick.Workshop;

/// <summary>
/// One heavy moment played several times, each in a fresh world of the same window: the first run is the first use of its
/// effects in the process, and the later runs show the moment once everything it uses is loaded and compiled.
/// </summary>
internal sealed record MomentRuns(string Name, FrameTimes First, FrameTimes Later, IReadOnlyList<MomentRuns.Split> Splits)
{
    public const int Runs = 3;

    public static MomentRuns Play(GameWindow window, string name, Action<WindowedHost> moment)
    {
        var (first, later, splits) = (new FrameTimes(), new FrameTimes(), new List<Split>());
        for (var run = 0; run < Runs; run++)
        {
            using var host = new WindowedHost(window, seed: 1 + run);
            moment(host);
            var (steps, draws) = (host.Steps, host.Draws);
            var frames = host.Measure();
            (run == 0 ? first : later).AddRange(frames);
            splits.Add(new Split(frames, steps, draws));
        }

        return new MomentRuns(name, first, later, splits);
    }

    /// <summary>Writes each frame of each run as a line: the moment, the run, the frame, and its whole, step and drawing times.</summary>
    public void WriteFrames(TextWriter output)
    {
        foreach (var (run, split) in Splits.Index())
        {
            for (var frame = 0; frame < split.Frames.Count; frame++)
            {
                output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{Name},{run},{frame},{split.Frames.All[frame]:0.00},{split.Steps.All[frame]:0.00},{split.Draws.All[frame]:0.00}"));
            }
        }
    }

    /// <summary>A run's frames, and the step and the drawing of each.</summary>
    public sealed record Split(FrameTimes Frames, FrameTimes Steps, FrameTimes Draws);
}
