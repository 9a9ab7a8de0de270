namespace Tumblewick.Engine;

/// <summary>One clip of a <see cref="ClipPlayer"/>: only when it began is kept, and the rest follows from the time.</summary>
internal sealed class ClipState(string name, Clip clip)
{
    /// <summary>Rounding must not make a clip of 0.2 s last a thirteenth frame.</summary>
    public const double Tolerance = 1e-5;

    private double fadeStart;
    private float fadeSeconds;
    private bool fadesOut;
    private int cuesRun;

    public string Name => name;

    public Clip Clip => clip;

    public double Start { get; set; }

    /// <summary>Played and not stopped since, although it may have reached its end.</summary>
    public bool IsStarted { get; private set; }

    public bool HasCuesLeft => IsStarted && clip.Cues.Length > 0 && (clip.Loops || cuesRun < clip.Cues.Length);

    public bool IsPlaying(double now) => IsStarted && (clip.Loops || now - Start < clip.Length - Tolerance || HasCuesLeft);

    public void Begin(double now, float fade)
    {
        (Start, IsStarted, cuesRun) = (now, true, 0);
        (fadeStart, fadeSeconds, fadesOut) = (now, fade, false);
    }

    public void End(double now, float fade)
    {
        (fadeStart, fadeSeconds, fadesOut) = (now, IsPlaying(now) ? fade : 0, true);
        IsStarted = false;
    }

    /// <summary>Hands out the next cue whose moment has come, once.</summary>
    public Cue? TakeDueCue(double now)
    {
        if (!HasCuesLeft)
        {
            return null;
        }

        var (pass, index) = Math.DivRem(cuesRun, clip.Cues.Length);
        if (now - Start < (pass + clip.Cues[index].At) * clip.Length - Tolerance)
        {
            return null;
        }

        cuesRun++;
        return clip.Cues[index];
    }

    /// <summary>A clip that was cut short leaves the pose that it would have ended in, so nothing is stuck half faded; a loop leaves none.</summary>
    public void Sample(string path, double now, ref PoseSample sample)
    {
        var faded = fadeSeconds > 0 ? Maths.Clamp01((float)(now - fadeStart) / fadeSeconds) : 1;
        if (fadesOut && !clip.Loops)
        {
            clip.Sample(path, 1, 1, ref sample);
        }

        if ((fadesOut ? 1 - faded : faded) is var weight and > 0)
        {
            clip.Sample(path, clip.Progress(now - Start, clip.Loops), weight, ref sample);
        }
    }
}
