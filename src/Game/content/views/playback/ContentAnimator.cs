namespace Tumblewick.Content;

/// <summary>Maps the logical names that code plays ("Awake", "Landing") to clips. A name that the table lacks plays nothing.</summary>
public class ContentAnimator : Component
{
    /// <summary>A loop counts as being at its start for this many seconds of each pass.</summary>
    private const float CycleStart = 0.1f;

    private ClipPlayer anim = null!;
    private (string Name, Routine Routine)? waitingToPlay;

    public List<Clip> clips { get; init; } = [];

    /// <summary>Keeps the current clip running while the game is paused.</summary>
    public bool ignoreTimeScale { get; init; }

    public string? current_clip { get; private set; }

    public Clip? this[string name] => clips.Find(entry => entry.name == name);

    public void Play(string name)
    {
        if (anim.Has(name))
        {
            current_clip = name;
            anim.Play(name);
        }
    }

    /// <summary>Plays, and answers a wait that lasts while the clip does.</summary>
    public Wait PlayAndWait(string name)
    {
        Play(name);
        return Wait.While(() => IsPlaying(name));
    }

    public void Stop(string name)
    {
        anim.Stop(name);
        current_clip = null;
    }

    /// <summary>Lets a looping clip end at the start of a pass.</summary>
    public void Complete(string name)
    {
        if (anim.Has(name) && Owner.IsActive)
        {
            StartRoutine(StopAtCycleStart(name));
        }
    }

    /// <summary>Plays the clip as soon as nothing else plays.</summary>
    public void CompleteAndPlay(string name)
    {
        // Behind a loop the wait lasts, and every further press would add another.
        var isWaiting = waitingToPlay is { Routine.IsRunning: true } waiting && waiting.Name == name;
        if (anim.Has(name) && Owner.IsActive && !isWaiting)
        {
            waitingToPlay = (name, StartRoutine(PlayWhenFree(name)));
        }
    }

    public bool IsPlaying(string name) => anim.IsClipPlaying(name);

    public bool IsPlaying() => anim.IsPlaying;

    public List<string> GetClipNames() => NamedEntry.Declared<IAnimated>(Owner, user => user.GetAnimationNames());

    protected override void OnCreate()
    {
        anim = Owner.Require<ClipPlayer>();
        foreach (var entry in clips)
        {
            if (entry.clip is null)
            {
                continue;
            }

            if (anim.Has(entry.name))
            {
                throw new InvalidOperationException($"'{Owner.Path}' has two clips named '{entry.name}'.");
            }

            anim.Add(entry.name, entry.clip);
        }
    }

    // A routine rather than Update, so that the many animators without the flag cost nothing per frame.
    protected override void OnEnable()
    {
        if (ignoreTimeScale)
        {
            StartRoutine(RunOnWhilePaused());
        }
    }

    private IEnumerator RunOnWhilePaused()
    {
        yield return null;
        while (IsRunning)
        {
            if (Time.Delta == 0 && current_clip is { } name)
            {
                anim.SetTime(name, anim.TimeOf(name) + Time.UnscaledDelta);
            }

            yield return null;
        }
    }

    private IEnumerator StopAtCycleStart(string name)
    {
        while (anim.TimeOf(name) % anim.LengthOf(name) > CycleStart)
        {
            yield return null;
        }

        anim.SetTime(name, 0);
        yield return null;
        Stop(name);
    }

    private IEnumerator PlayWhenFree(string name)
    {
        while (anim.IsPlaying)
        {
            yield return null;
        }

        anim.Play(name);
    }

    public sealed class Clip(string name) : NamedEntry(name)
    {
        public Engine.Clip? clip { get; init; }
    }
}
