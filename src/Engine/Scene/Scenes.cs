namespace Tumblewick.Engine;

/// <summary>Loads scenes and searches the loaded one, together with the kept objects.</summary>
public static class Scenes
{
    /// <summary>The name of the loaded scene; empty before the first.</summary>
    public static string Active => World.State<SceneLoader>().Active;

    public static IReadOnlyList<SceneObject> Roots => World.Current.Graph.Roots;

    /// <summary>Replaces the scene at the end of this step.</summary>
    public static void Load(string name) => World.State<SceneLoader>().Request(name, SceneLoad.Ready);

    /// <summary>Begins a load that can be watched, and held back just before the scenes are exchanged.</summary>
    public static SceneLoad LoadAsync(string name) => World.State<SceneLoader>().Request(name, 0);

    /// <summary>An active object of that name, roots before others; null when there is none.</summary>
    public static SceneObject? Find(string name) => FindAmong(World.Current.Graph.Roots, name, includeInactive: false);

    /// <summary>An object of that name, switched on or not, roots before others.</summary>
    public static SceneObject? FindIncludingInactive(string name) => FindAmong(World.Current.Graph.Roots, name, includeInactive: true);

    /// <summary>The first <typeparamref name="T"/> on an active object.</summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (var root in World.Current.Graph.Roots)
        {
            if (root.IsActive && root.GetInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [.. Roots.Where(root => includeInactive || root.IsActive).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    private static SceneObject? FindAmong(List<SceneObject> siblings, string name, bool includeInactive)
    {
        foreach (var sibling in siblings)
        {
            if ((includeInactive || sibling.IsActive) && sibling.Name == name)
            {
                return sibling;
            }
        }

        foreach (var sibling in siblings)
        {
            if ((includeInactive || sibling.IsActive) && FindAmong(sibling.ChildList, name, includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
