namespace Tumblewick.Engine;

/// <summary>A fader of the <see cref="Mixer"/>: the clips played on one channel share a volume and are stopped together.</summary>
public sealed class MixerChannel
{
    private volatile float volume = 1f;

    /// <summary>From 0 to 1. Clips already playing glide to a new value.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }
}
