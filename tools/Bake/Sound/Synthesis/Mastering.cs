using Tumblewick.Engine;

namespace Tumblewick.Bake.Sound;

/// <summary>The last steps from a raw mix to a clip: clean ends or a seamless loop, and an exact peak level.</summary>
internal static class Mastering
{
    private const float RumbleCutoff = 35f;

    /// <summary>A tail this far below the peak (50 dB) is not worth keeping.</summary>
    private const float Silence = 0.003f;

    private const int FadeInFrames = Mixer.SampleRate / 1000;
    private const int FadeOutFrames = Mixer.SampleRate / 50;

    /// <summary>Filters out what no loudspeaker plays but would use up headroom.</summary>
    public static void RemoveRumble(float[] samples)
    {
        var low = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            low += (samples[i] - low) * (MathF.Tau * RumbleCutoff / Mixer.SampleRate);
            samples[i] -= low;
        }
    }

    /// <summary>Lays whatever rings on past the end over the beginning, just as it would sound the second time round.</summary>
    public static float[] FoldIntoLoop(float[] samples, int frames)
    {
        var loop = new float[frames];
        for (var i = 0; i < samples.Length; i++)
        {
            loop[i % frames] += samples[i];
        }

        return loop;
    }

    /// <summary>Cuts off the inaudible tail, and fades both ends.</summary>
    public static float[] Trim(float[] samples)
    {
        var floor = PeakOf(samples) * Silence;
        var end = Array.FindLastIndex(samples, sample => MathF.Abs(sample) > floor) + FadeOutFrames;
        var trimmed = samples[..Math.Min(end, samples.Length)];
        for (var i = 0; i < trimmed.Length; i++)
        {
            trimmed[i] *= MathF.Min(1f, (float)i / FadeInFrames) * MathF.Min(1f, (trimmed.Length - 1f - i) / FadeOutFrames);
        }

        return trimmed;
    }

    public static short[] Interleave(float[][] channels, double peakDecibels)
    {
        var scale = short.MaxValue * Math.Pow(10, peakDecibels / 20) / channels.Max(PeakOf);
        var samples = new short[channels.Length * channels[0].Length];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)Math.Round(channels[i % channels.Length][i / channels.Length] * scale);
        }

        return samples;
    }

    private static float PeakOf(float[] samples) => MathF.Max(samples.Max(), -samples.Min());
}
