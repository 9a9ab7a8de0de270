namespace Tumblewick.Engine;

/// <summary>Turns a loud mix down for a moment, rounding off the peaks that come too fast for that. Quiet sound is untouched.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.75f;
    private const float Headroom = 0.22f;
    private const float Attack = 1f / (0.001f * Mixer.SampleRate);
    private const float Release = 1f / (0.2f * Mixer.SampleRate);

    private float heldPeak = Threshold;
    private float gain = 1f;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            heldPeak = MathF.Max(MathF.Max(peak, Threshold), heldPeak * (1f - Release));
            gain += ((Threshold / heldPeak) - gain) * Attack;
            stereo[i] = RoundOff(stereo[i] * gain);
            stereo[i + 1] = RoundOff(stereo[i + 1] * gain);
        }
    }

    private static float RoundOff(float sample)
    {
        var excess = MathF.Abs(sample) - Threshold;
        return excess <= 0f ? sample : MathF.CopySign(Threshold + (Headroom * MathF.Tanh(excess / Headroom)), sample);
    }
}
