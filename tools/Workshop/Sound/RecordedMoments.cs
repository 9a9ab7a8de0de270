using Tumblewick.Bake.Sound;

namespace Tumblewick.Workshop;

/// <summary>The moments whose mixed output <c>workshop sound record</c> records: the loudest there are, and the way into a stage.</summary>
internal static class RecordedMoments
{
    private static readonly WindowSize Size = new(540, 960);

    private static readonly Dictionary<string, Action<WindowedHost>> Moments = new()
    {
        ["two colour bombs"] = HeavyMoments.TwoColourBombs,
        ["end bonus"] = HeavyMoments.EndBonus,
        ["lobby to stage"] = HeavyMoments.LobbyToStage,
    };

    /// <summary>How long what was last played may ring on.</summary>
    private const double Tail = 2;

    public static IEnumerable<string> Names => Moments.Keys;

    /// <summary>The mixed output, and a line on the sum that went into the limiter.</summary>
    public static (Recording Output, string Limiter) Record(string name)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            throw new HostException("Recording needs a display: set DISPLAY, for instance to a virtual one started with Xvfb.");
        }

        using var window = new GameWindow(Size, software: true);
        using var host = new RecordingHost(window, seed: 1);
        Moments[name](host);
        host.Run(Tail);
        var (peak, at) = host.Unlimited;
        var over = (double)host.OverFullScale / Time.StepsPerSecond;
        var effects = string.Join(", ", host.EffectsBefore(at, within: 0.5).DefaultIfEmpty("no effect"));
        return (host.Recorded(name), string.Create(
            CultureInfo.InvariantCulture,
            $"before the limiter: peak {peak:0.0} dB at {at:0.00} s, over full scale {over:0.00} s; in the half second before: {effects}"));
    }

    /// <exception cref="HostException">The file cannot be written.</exception>
    public static void Write(Recording recording, FileInfo file)
    {
        var samples = recording.Samples.Select(sample => (short)Math.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue)).ToArray();
        try
        {
            AtomicFile.Write(file.FullName, WaveFile.From(new AudioClip(recording.Name, recording.Channels, samples)));
        }
        catch (Exception e) when (AtomicFile.IsDiskFault(e))
        {
            throw new HostException($"{file.FullName} cannot be written: {e.Message}");
        }
    }
}
