namespace Tumblewick.Engine;

/// <summary>Named stocks of copies of a template, kept across scene loads. A stock that runs dry doubles.</summary>
public static class Pools
{
    private static Registry State => World.State<Registry>();

    public static bool Exists(string name) => State.ByName.ContainsKey(name);

    /// <summary>Creates a pool, unless there is one of that name. The name is the path of its template.</summary>
    public static void Create(string name, int size)
    {
        if (!Exists(name))
        {
            State.ByName[name] = new ObjectPool(Templates.Require(name), size);
        }
    }

    /// <summary>An active root object from the pool, in the state in which it was returned; null when there is no such pool.</summary>
    public static SceneObject? Take(string name) => State.ByName.GetValueOrDefault(name)?.Take();

    /// <summary>Deactivates an object and puts it back, once. An object that came from no pool is destroyed.</summary>
    public static void Return(SceneObject sceneObject)
    {
        if (sceneObject.Pool is { } pool)
        {
            pool.Return(sceneObject);
        }
        else
        {
            sceneObject.Destroy();
        }
    }

    private sealed class Registry
    {
        public Dictionary<string, ObjectPool> ByName { get; } = [];
    }
}
