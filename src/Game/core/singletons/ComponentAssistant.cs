namespace Tumblewick.Core;

/// <summary>A manager component that a scene or a template places. Nothing is searched or made on demand.</summary>
public abstract class ComponentAssistant<T> : Component
    where T : ComponentAssistant<T>
{
    /// <summary>The instance made last, also after it is destroyed. Null before the first: test it where that can happen.</summary>
    public static T main => World.State<Holder>().Current!;

    protected sealed override void OnCreate() => World.State<Holder>().Current = (T)this;

    private sealed class Holder
    {
        public T? Current { get; set; }
    }
}
