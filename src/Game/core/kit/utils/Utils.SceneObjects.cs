namespace Varnok.GameCore;

public static partial class Utils
{
    /// <summary>Puts the object on its parent's origin, unturned and unscaled.</summary>
    public static void Reset(this SceneObject transform)
    {
        transform.LocalPosition = Vector2.Zero;
        transform.LocalRotation = 0;
        transform.LocalScale = Vector2.One;
    }

    /// <summary>Destroys every child at the end of the frame, or at once.</summary>
    public static void DestroyChilds(this SceneObject transform, bool immediate = false)
    {
        foreach (var child in transform.Children.ToArray())
        {
            if (immediate)
            {
                child.DestroyNow();
            }
            else
            {
                child.Destroy();
            }
        }
    }

    /// <summary>The children in order; with <paramref name="all"/>, each followed by its own descendants.</summary>
    public static IEnumerable<SceneObject> AllChild(this SceneObject transform, bool all = true) =>
        all ? transform.Children.SelectMany(child => child.AndAllChild()) : transform.Children;

    public static IEnumerable<SceneObject> AndAllChild(this SceneObject transform, bool all = true) =>
        transform.AllChild(all).Prepend(transform);

    /// <summary>The descendant at a path of names separated by either kind of slash, or null.</summary>
    public static SceneObject? GetChildByPath(this SceneObject transform, string path)
    {
        var current = transform;
        foreach (var name in path.Split(['\\', '/'], StringSplitOptions.RemoveEmptyEntries))
        {
            current = current?.Children.FirstOrDefault(child => child.Name == name);
        }

        return current == transform ? null : current;
    }

    /// <summary>The object's rectangle when it is a widget, else null.</summary>
    public static UiRect? rect(this SceneObject transform) => transform.Rect;
}
