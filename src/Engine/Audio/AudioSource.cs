namespace Tumblewick.Engine;

/// <summary>
/// Plays one clip, once or looped, and any number of one-shots, all at one volume. Whether it is playing follows from the world's
/// unscaled time and never from the device, so a game runs the same with or without sound. Disabled or destroyed, it is silent.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly MixerChannel clipChannel = new();
    private readonly MixerChannel shotChannel = new();
    private AudioClip? clip;
    private double clipEnd;
    private double shotsEnd;

    /// <summary>What <see cref="Play"/> plays. Setting it stops the clip before.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            Silence(clipChannel, ref clipEnd);
            clip = value;
        }
    }

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1, also for what is already playing.</summary>
    public float Volume
    {
        get => clipChannel.Volume;
        set => clipChannel.Volume = shotChannel.Volume = value;
    }

    /// <summary>True while the clip or any one-shot sounds.</summary>
    public bool IsPlaying => Time.ExactUnscaledNow < Math.Max(clipEnd, shotsEnd);

    private bool CanPlay => Enabled && this.IsAlive() && Owner.IsActive;

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        if (clip is not null && CanPlay)
        {
            Silence(clipChannel, ref clipEnd);
            clipEnd = Loop ? double.PositiveInfinity : Time.ExactUnscaledNow + clip.Length;
            World.State<Mixer>().Play(clip, clipChannel, loop: Loop);
        }
    }

    public void PlayOneShot(AudioClip shot, float volumeScale = 1f)
    {
        if (CanPlay)
        {
            shotsEnd = Math.Max(shotsEnd, Time.ExactUnscaledNow + shot.Length);
            World.State<Mixer>().Play(shot, shotChannel, volumeScale);
        }
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        Silence(clipChannel, ref clipEnd);
        Silence(shotChannel, ref shotsEnd);
    }

    protected override void OnDisable() => Stop();

    private static void Silence(MixerChannel channel, ref double end)
    {
        if (end > 0)
        {
            World.State<Mixer>().Stop(channel);
            end = 0;
        }
    }
}
