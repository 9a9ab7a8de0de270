namespace Tumblewick.Engine;

/// <summary>
/// Plays named <see cref="Clip"/>s on its object and the children. A finished clip holds its last pose until another clip drives the
/// same channels or the object is switched off. It has no per-frame cost unless a playing clip has events.
/// </summary>
public sealed partial class ClipPlayer : Component
{
    private readonly List<ClipState> states = [];

    /// <summary>The clips that have played since the object was switched on, by layer and then oldest first.</summary>
    private readonly List<ClipState> shown = [];

    private Routine? cueWatch;

    public ClipPlayer()
    {
    }

    /// <summary>A player that plays one clip whenever it is enabled.</summary>
    public ClipPlayer(Clip clip, string name = "Default")
    {
        Add(name, clip);
        DefaultClip = name;
        PlayOnEnable = true;
    }

    public string? DefaultClip { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Enters a looping default clip at a random moment, so that neighbours don't move in step.</summary>
    public bool RandomPhase { get; set; }

    public bool IgnoreTimeScale { get; init; }

    /// <summary>Whether any clip plays.</summary>
    public bool IsPlaying
    {
        get
        {
            var now = Now;
            foreach (var state in shown)
            {
                if (state.IsPlaying(now))
                {
                    return true;
                }
            }

            return false;
        }
    }

    private double Now => IgnoreTimeScale ? Time.ExactUnscaledNow : Time.ExactNow;

    /// <summary>Adds a clip, in place of any other of that name.</summary>
    public ClipPlayer Add(string name, Clip clip)
    {
        if (Find(name) is { } replaced)
        {
            states.Remove(replaced);
            shown.Remove(replaced);
        }

        states.Add(new ClipState(name, clip));
        return this;
    }

    public bool Has(string name) => Find(name) is not null;

    public bool IsClipPlaying(string name) => Find(name)?.IsPlaying(Now) ?? false;

    /// <summary>The clip's seconds; 0 for an unknown name.</summary>
    public float LengthOf(string? name) => Find(name)?.Clip.Length ?? 0;

    /// <summary>Seconds since the clip began, over all its passes; 0 when it isn't playing.</summary>
    public float TimeOf(string name) => Find(name) is { } state && state.IsPlaying(Now) ? (float)(Now - state.Start) : 0;

    public void SetTime(string name, float seconds)
    {
        if (Find(name) is { } state && state.IsPlaying(Now))
        {
            state.Start = Now - seconds;
        }
    }

    /// <summary>Plays a clip, or the default one, and stops the others of its layer. A clip that is playing goes on.</summary>
    /// <returns>False when there is no such clip, or the object is destroyed.</returns>
    public bool Play(string? name = null) => CrossFade(name ?? DefaultClip, 0);

    /// <summary>As <see cref="Play"/>, blending over from the other clips of the layer.</summary>
    public bool CrossFade(string? name, float seconds)
    {
        if (Find(name) is not { } state || IsDestroyed)
        {
            return false;
        }

        var now = Now;
        if (!state.IsPlaying(now))
        {
            Show(state, now, seconds);
            state.Begin(now, seconds);
            WatchCues();
        }

        return true;
    }

    public void Stop(string name) => Find(name)?.End(Now, 0);

    public void Stop() => shown.ForEach(state => state.End(Now, 0));

    protected override void OnEnable()
    {
        if (PlayOnEnable && !IsPlaying && Play() && RandomPhase)
        {
            SetTime(DefaultClip!, Rng.Cosmetic.Value * LengthOf(DefaultClip));
        }

        WatchCues();
    }

    protected override void OnDisable()
    {
        Stop();
        shown.Clear();
    }

    private ClipState? Find(string? name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }

    private void Show(ClipState state, double now, float fade)
    {
        shown.Remove(state);
        var place = 0;
        for (; place < shown.Count && shown[place].Clip.Layer <= state.Clip.Layer; place++)
        {
            if (shown[place].Clip.Layer == state.Clip.Layer && shown[place].IsStarted)
            {
                shown[place].End(now, fade);
            }
        }

        shown.Insert(place, state);
    }
}
