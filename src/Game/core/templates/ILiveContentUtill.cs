namespace Tumblewick.Core;

/// <summary>Anything emitted from a template during a stage. All of them are in one registry, which ends them together.</summary>
public abstract class ILiveContentUtill : Component
{
    /// <summary>Every live object, in the order of emission. Walk a copy when the walk can kill or emit.</summary>
    public static List<ILiveContentUtill> all => World.State<Registry>().All;

    /// <summary>The gauge points that the object reports when it is destroyed.</summary>
    public float DestroyPoint { get; set; }

    /// <summary>The template that this object was emitted from; null for a template and for an object placed by hand.</summary>
    public SceneObject? original { get; set; }

    public static void Add(ILiveContentUtill clone)
    {
        clone.Initialize();
        all.Add(clone);
    }

    /// <summary>Ends every registered object at once, without its <see cref="OnKill"/>. Slots go after what lies in them.</summary>
    public static void KillEverything()
    {
        var live = all.FindAll(content => content.IsAlive());
        live.ForEach(content => content.StopAllRoutines());
        // Cells are named for their place, so they are known by kind: destroyed first, they would take pooled chips with them.
        foreach (var content in live.OrderBy(content => content is Slot))
        {
            Pools.Return(content.Owner);
        }

        all.Clear();
    }

    /// <summary>The live objects of a kind that pass the condition and, when a template is given, are copies of it.</summary>
    public static List<T> GetAll<T>(Func<T, bool>? condition = null, Component? template = null)
        where T : class
    {
        var found = new List<T>();
        foreach (var content in all)
        {
            if (content.Match(condition, template) is { } match)
            {
                found.Add(match);
            }
        }

        return found;
    }

    public static int Count<T>(Func<T, bool>? condition = null, Component? template = null)
        where T : class => all.Count(content => content.Match(condition, template) is not null);

    /// <summary>How many live objects are exactly of that type; derived kinds do not count.</summary>
    public static int Count(Type type) => all.Count(content => content.GetType() == type);

    public static bool Contains<T>(Func<T, bool>? condition = null, Component? template = null)
        where T : class
    {
        // Asked every frame while the board settles: a plain walk, without a closure.
        var live = all;
        for (var i = 0; i < live.Count; i++)
        {
            if (live[i].Match(condition, template) is not null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Runs each time the object is emitted, which for a pooled one is many times.</summary>
    public virtual void Initialize()
    {
    }

    public virtual void OnKill()
    {
    }

    /// <summary>Ends the object: a plain chip goes back to its pool, and anything else is destroyed at the end of the frame.</summary>
    public void Kill()
    {
        all.Remove(this);
        OnKill();
        Pools.Return(Owner);
    }

    /// <summary>Whether the two are copies of one template, or one is the other's template.</summary>
    public bool EqualContent(ILiveContentUtill? other) => other.IsAlive() && (original ?? Owner) == (other.original ?? other.Owner);

    private T? Match<T>(Func<T, bool>? condition, Component? template)
        where T : class =>
        this is T typed && (!template.IsAlive() || original == template.Owner) && condition?.Invoke(typed) != false ? typed : null;

    private sealed class Registry
    {
        public List<ILiveContentUtill> All { get; } = [];
    }
}
