namespace Tumblewick.Core;

/// <summary>Marks a scene object with a tag by which it can be found, active or not, from its creation until it is destroyed.</summary>
public sealed class ObjectTag : Component
{
    private string _tag = "";

    public string tag { get; set; } = "";

    private static Dictionary<string, List<SceneObject>> objects => World.State<Registry>().ByTag;

    /// <summary>A new list of the objects with that tag.</summary>
    public static List<SceneObject> Get(string tag) => objects.GetValueOrDefault(tag)?.FindAll(found => found.IsAlive()) ?? [];

    public static SceneObject? GetFirst(string tag) => Get(tag).FirstOrDefault();

    public static SceneObject? GetRandom(string tag) => Get(tag) is { Count: > 0 } found ? Rng.Play.Pick(found) : null;

    public static List<T?> Get<T>(string tag)
        where T : class => Get(tag).ConvertAll(found => found.Get<T>());

    public static T? GetFirst<T>(string tag)
        where T : class => GetFirst(tag)?.Get<T>();

    public static T? GetRandom<T>(string tag)
        where T : class => GetRandom(tag)?.Get<T>();

    public void Add()
    {
        _tag = tag;

        // An object that was never active gets no OnDestroy, so the dead are dropped here as well.
        objects[_tag] = [.. Get(_tag), Owner];
    }

    public new void Remove() => objects.GetValueOrDefault(_tag)?.Remove(Owner);

    protected override void OnCreate() => Add();

    protected override void OnDestroy() => Remove();

    private sealed class Registry
    {
        public Dictionary<string, List<SceneObject>> ByTag { get; } = [];
    }
}
