namespace Tumblewick.Engine;

/// <summary>One clip on its way through the <see cref="Mixer"/>.</summary>
internal sealed class Voice(AudioClip clip, MixerChannel channel, float scale, bool loop)
{
    /// <summary>The most that the gain changes in one frame. A jump would click; this takes 10 ms from full to silent.</summary>
    private const float GainStep = 100f / Mixer.SampleRate;

    private readonly ReadOnlyMemory<short> samples = clip.Samples;
    private float gain = channel.Volume * scale;
    private int position;

    public MixerChannel Channel => channel;

    public bool Loops => loop;

    public bool IsStopping { get; private set; }

    public void Stop() => IsStopping = true;

    /// <summary>Adds the next stretch of the clip to the output. False once there is nothing more to hear.</summary>
    public bool MixInto(Span<float> stereo)
    {
        var source = samples.Span;
        var target = IsStopping ? 0f : channel.Volume * scale;
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            stereo[i] += source[position] * gain / short.MaxValue;
            stereo[i + 1] += source[position + clip.Channels - 1] * gain / short.MaxValue;
            position += clip.Channels;
            if (position == source.Length)
            {
                if (!loop)
                {
                    return false;
                }

                position = 0;
            }
        }

        return !IsStopping || gain > 0f;
    }
}
