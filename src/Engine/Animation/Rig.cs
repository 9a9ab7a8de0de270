namespace Tumblewick.Engine;

/// <summary>
/// A puppet of sprite parts, in the world or on a canvas, that plays one named animation at a time and blends into the next.
/// It has no per-frame cost unless an event that somebody listens to is on its way.
/// </summary>
public sealed partial class Rig(RigModel model) : Renderer
{
    private readonly List<RigPlay> queue = [];
    private RigPlay? current;
    private RigPlay? previous;
    private long passesReported;
    private Routine? watch;
    private Action<RigPlay>? started;
    private Action<RigPlay>? completed;

    /// <summary>Raised when an animation begins, whether set or queued.</summary>
    public event Action<RigPlay> Started
    {
        add => Listen(ref started, value);
        remove => started -= value;
    }

    /// <summary>Raised at the end of an animation, and of each pass of a looping one.</summary>
    public event Action<RigPlay> Completed
    {
        add => Listen(ref completed, value);
        remove => completed -= value;
    }

    /// <summary>Played when the rig is enabled with nothing else to play; it loops if its clip does.</summary>
    public string? StartWith { get; set; }

    /// <summary>The speed of the animations that are set or queued from now on.</summary>
    public float TimeScale { get; set; } = 1;

    public bool IgnoreTimeScale { get; init; }

    /// <summary>The animation that plays or has played last; <see cref="StartWith"/> when there is none.</summary>
    public string? AnimationName => CatchUp()?.Name ?? StartWith;

    public bool IsPlaying => CatchUp() is { Clip: not null } play && (play.Loops || play.PassesAt(Now) < 1);

    private double Now => IgnoreTimeScale ? Time.ExactUnscaledNow : Time.ExactNow;

    /// <summary>The seconds of an animation at normal speed; 0 when the model has none of that name.</summary>
    public float DurationOf(string? name) => model.Find(name)?.Length ?? 0;

    /// <summary>Starts an animation from its beginning, drops those queued, and answers its duration.</summary>
    /// <exception cref="KeyNotFoundException">The model has no such animation.</exception>
    public float Play(string name, bool loop = false)
    {
        crowded = null;
        return Replace(Prepare(name, loop, Now));
    }

    /// <summary>Plays an animation when the last one set or queued has ended, or ended its pass, and answers its duration.</summary>
    public float Queue(string name, bool loop = false, float delay = 0) => Append(Prepare(name, loop, NextFreeTime() + delay));

    public void QueueEmpty() => Append(new RigPlay { Start = NextFreeTime() });

    /// <summary>An animation that was set while the rig was off, or was cut off with it, runs from its beginning.</summary>
    protected override void OnEnable()
    {
        previous = null;
        if (current is { Clip: not null } play)
        {
            var shift = Now - play.Start;
            (current, passesReported) = (play with { Start = Now }, 0);
            for (var i = 0; i < queue.Count; i++)
            {
                queue[i] = queue[i] with { Start = queue[i].Start + shift };
            }

            Watch();
        }
        else if (!string.IsNullOrEmpty(StartWith))
        {
            current = null;
            Play(StartWith, model.Find(StartWith) is { Loops: true });
        }
    }

    protected override void OnDisable()
    {
        while (queue is [var next, ..] && next.Start <= Now)
        {
            queue.RemoveAt(0);
            current = next;
        }
    }

    private RigPlay Prepare(string name, bool loop, double start)
    {
        var clip = model.Find(name) ?? throw new KeyNotFoundException($"The rig of '{Owner.Path}' has no animation '{name}'.");
        return new RigPlay(name, loop) { Clip = clip, Seconds = clip.Length / TimeScale, Start = start };
    }

    private float Replace(RigPlay play)
    {
        if (!IsDestroyed)
        {
            CatchUp();
            queue.Clear();
            Begin(play);
            Watch();
        }

        return DurationOf(play.Name);
    }

    private float Append(RigPlay play)
    {
        if (current is null)
        {
            return Replace(play with { Start = Now });
        }

        if (!IsDestroyed)
        {
            queue.Add(play);
            CatchUp();
            Watch();
        }

        return DurationOf(play.Name);
    }

    private double NextFreeTime()
    {
        var playing = CatchUp();
        return queue is [.., var last] ? last.EndAfter(last.Start) : playing?.EndAfter(IsRunning ? Now : playing.Value.Start) ?? Now;
    }
}
