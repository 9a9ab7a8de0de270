namespace Varnok.GameCore;

/// <summary>Anything emitted by the kit's <see cref="Content"/> manager, which has a registry of its own and no pool.</summary>
public class ILiveContent : Component
{
    public static List<ILiveContent> all => World.State<Registry>().All;

    /// <summary>The template that this object was emitted from.</summary>
    public SceneObject? original { get; set; }

    public static void Add(ILiveContent clone)
    {
        clone.Initialize();
        all.Add(clone);
    }

    /// <summary>Destroys every registered object, without its <see cref="OnKill"/>.</summary>
    public static void KillEverything()
    {
        all.ForEach(content => content.Owner.Destroy());
        all.Clear();
    }

    public virtual void Initialize()
    {
    }

    public virtual void OnKill()
    {
    }

    public void Kill()
    {
        all.Remove(this);
        OnKill();
        Owner.Destroy();
    }

    public bool EqualContent(ILiveContent? other) => other.IsAlive() && other == this;

    private sealed class Registry
    {
        public List<ILiveContent> All { get; } = [];
    }
}
