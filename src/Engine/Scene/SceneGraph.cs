namespace Tumblewick.Engine;

/// <summary>The root objects of a world, and what waits to be destroyed.</summary>
internal sealed class SceneGraph
{
    private readonly Queue<SceneObject> doomed = new();
    private readonly Queue<Component> leaving = new();

    public List<SceneObject> Roots { get; } = [];

    /// <summary>A working stack of the components whose objects are being switched on or off.</summary>
    public List<Component> Changed { get; } = [];

    /// <summary>Counts the pictures drawn, so that a pose knows when it is stale.</summary>
    public int Drawing { get; set; }

    public void DestroyLater(SceneObject sceneObject) => doomed.Enqueue(sceneObject);

    public void RemoveLater(Component component) => leaving.Enqueue(component);

    public void DestroyPending()
    {
        while (leaving.TryDequeue(out var component))
        {
            component.Detach();
        }

        while (doomed.TryDequeue(out var sceneObject))
        {
            sceneObject.DestroyNow();
        }
    }

    /// <summary>Destroys roots in the order in which they came, including any that their callbacks make meanwhile.</summary>
    public void DestroyRoots(bool includeKept)
    {
        while (Roots.Find(root => includeKept || !root.IsKept) is { } next)
        {
            next.DestroyNow();
            DestroyPending();
        }
    }

    public void Broadcast(Callback callback)
    {
        foreach (var component in Roots.SelectMany(root => root.GetAllInChildren<Component>()).ToList())
        {
            if (component.Owner.IsActive)
            {
                component.CallIfWoken(callback);
            }
        }
    }
}
