namespace Tumblewick.Workshop;

/// <summary>
/// The figures of a recording that decide how loud it is and whether it is clean, all in dB against full scale.
/// <see cref="Loudest"/> is the RMS of its loudest <see cref="WindowSeconds"/>, which is what the ear takes for its level.
/// </summary>
internal sealed record Levels(double Peak, double Rms, double Loudest, double LoudestAt, int Clipped, double Start, double End)
{
    public const double WindowSeconds = 0.4;

    /// <summary>A sample this near full scale was cut off, or would have been by a little more.</summary>
    public const float ClipLevel = 0.999f;

    public const double Floor = -120;

    public static Levels Of(Recording recording)
    {
        var samples = recording.Samples;
        var (peak, sum, clipped) = (0f, 0d, 0);
        foreach (var sample in samples)
        {
            var size = MathF.Abs(sample);
            (peak, sum, clipped) = (MathF.Max(peak, size), sum + (sample * sample), clipped + (size >= ClipLevel ? 1 : 0));
        }

        var (loudest, at) = LoudestWindow(recording);
        var frames = recording.Frames;
        return new Levels(
            Decibels(peak),
            Decibels(Math.Sqrt(sum / Math.Max(1, samples.Length))),
            loudest,
            at,
            clipped,
            Decibels(MathF.Abs(recording.Mono(0))),
            Decibels(MathF.Abs(recording.Mono(Math.Max(0, frames - 1)))));
    }

    /// <summary>
    /// How far a loop's last frame jumps to its first, against the largest step between neighbours inside it (the 99.9th
    /// percentile): a seam that steps no further than the music does is not heard.
    /// </summary>
    public static double SeamJump(Recording loop)
    {
        var steps = new float[loop.Samples.Length - loop.Channels];
        for (var i = 0; i < steps.Length; i++)
        {
            steps[i] = MathF.Abs(loop.Samples[i + loop.Channels] - loop.Samples[i]);
        }

        Array.Sort(steps);
        var usual = steps[(int)(steps.Length * 0.999)];
        var jump = Enumerable.Range(0, loop.Channels)
            .Max(channel => MathF.Abs(loop.Samples[channel] - loop.Samples[loop.Samples.Length - loop.Channels + channel]));
        return jump / Math.Max(usual, 1e-9);
    }

    public static double Decibels(double amplitude) => amplitude <= 0 ? Floor : Math.Max(Floor, 20 * Math.Log10(amplitude));

    private static (double Decibels, double Seconds) LoudestWindow(Recording recording)
    {
        var window = Math.Min(recording.Frames, (int)(WindowSeconds * Mixer.SampleRate)) * recording.Channels;
        var (sum, best, bestEnd) = (0d, 0d, window);
        for (var i = 0; i < recording.Samples.Length; i++)
        {
            sum += recording.Samples[i] * recording.Samples[i];
            if (i >= window)
            {
                sum -= recording.Samples[i - window] * recording.Samples[i - window];
            }

            if (i + 1 >= window && sum > best)
            {
                (best, bestEnd) = (sum, i + 1);
            }
        }

        return (Decibels(Math.Sqrt(best / Math.Max(1, window))), (double)(bestEnd - window) / recording.Channels / Mixer.SampleRate);
    }
}
