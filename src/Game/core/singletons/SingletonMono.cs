namespace Oltar;

/// <summary>
/// A manager component, found in the scene or made on an object of its own, and kept across scene loads.
/// It needs no lock: a world is only ever touched by its own thread.
/// </summary>
public abstract class SingletonMono<T> : Component
    where T : SingletonMono<T>, new()
{
    /// <summary>The instance. Once the app is quitting this is null: code that runs then asks <see cref="GetUnlessClosing"/>.</summary>
    public static T Get => GetUnlessClosing!;

    public static T? GetUnlessClosing => appIsClosing ? null : Instance.Current.OrNull() ?? FindOrCreate();

    private static bool appIsClosing => App.IsQuitting;

    private static Holder Instance => World.State<Holder>();

    protected override void Awake() => GetUnlessClosing?.Owner.KeepAcrossScenes();

    private static T FindOrCreate()
    {
        var name = typeof(T).FullName!;
        return Instance.Current = Scenes.Find<T>() ?? (Scenes.Find(name) ?? new SceneObject(name)).Add(new T());
    }

    private sealed class Holder
    {
        public T? Current { get; set; }
    }
}
