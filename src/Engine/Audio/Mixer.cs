namespace Tumblewick.Engine;

/// <summary>
/// A world's sound output. Until a host attaches, it ignores what it is asked to play and reads no samples.
/// The game plays and stops clips on its own thread while the host renders on any other.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>With this many clips sounding, a new one fades out the oldest that is not a loop.</summary>
    private const int MostVoices = 48;

    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private readonly Lock mixing = new();
    private float unlimitedPeak;

    /// <summary>Raised on the thread that plays, for every clip that starts to be heard.</summary>
    public event Action<AudioClip>? Started;

    public bool IsAttached { get; private set; }

    /// <summary>The host's promise to call <see cref="Render"/>. Clips started from now on are heard.</summary>
    public void Attach() => IsAttached = true;

    public void Play(AudioClip clip, MixerChannel channel, float scale = 1f, bool loop = false)
    {
        if (!IsAttached)
        {
            return;
        }

        // Made outside the lock: the first play of a clip reads it, and the device must not wait for that.
        var voice = new Voice(clip, channel, scale, loop);
        lock (mixing)
        {
            if (voices.Count >= MostVoices)
            {
                voices.Find(old => !old.Loops && !old.IsStopping)?.Stop();
            }

            voices.Add(voice);
        }

        Started?.Invoke(clip);
    }

    /// <summary>Ends every clip of the channel, with a fade just long enough not to click.</summary>
    public void Stop(MixerChannel channel)
    {
        lock (mixing)
        {
            foreach (var voice in voices)
            {
                if (voice.Channel == channel)
                {
                    voice.Stop();
                }
            }
        }
    }

    /// <summary>Overwrites the buffer with the next frames, left before right, always within -1 to 1.</summary>
    public void Render(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (mixing)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(interleavedStereo))
                {
                    voices.RemoveAt(i);
                }
            }

            foreach (var sample in interleavedStereo)
            {
                unlimitedPeak = MathF.Max(unlimitedPeak, MathF.Abs(sample));
            }

            limiter.Apply(interleavedStereo);
        }
    }

    /// <summary>
    /// The largest sample of the sum before the limiter, since the last call: above 1 the limiter had to take the mix down, and by
    /// how much it did so tells whether the clips are balanced.
    /// </summary>
    public float TakeUnlimitedPeak()
    {
        lock (mixing)
        {
            var peak = unlimitedPeak;
            unlimitedPeak = 0f;
            return peak;
        }
    }
}
