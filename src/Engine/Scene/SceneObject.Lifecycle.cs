namespace Tumblewick.Engine;

public sealed partial class SceneObject
{
    private Action<SceneObject>? builder;

    /// <summary>
    /// Makes a copy of this template, with the template's name, and wakes it. Under a parent that is itself still being built,
    /// the copy becomes a part of it and wakes with it.
    /// </summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var build = builder ?? throw new InvalidOperationException($"'{Path}' is not a template.");
        var copy = new SceneObject(Name, World, inert: true);
        build(copy);
        copy.Name = Name;
        copy.CopyValuesFrom(this);
        copy.MoveUnder(parent.OrNull(), keepWorld: false);
        if (parent is not { inert: true })
        {
            BringToLife([copy]);
        }

        return copy;
    }

    /// <summary>Makes a child as a template would: its components wake together, once the builder has finished.</summary>
    public SceneObject Child(string name, Action<SceneObject> build)
    {
        var child = new SceneObject(name, World, inert: true) { Parent = this };
        children.Add(child);
        build(child);
        if (!inert)
        {
            BringToLife([child]);
        }

        return child;
    }

    /// <summary>The template is handed to <paramref name="register"/> before it is built, so that two may refer to each other.</summary>
    internal static SceneObject BuildTemplate(string name, Action<SceneObject> build, Action<SceneObject> register)
    {
        var template = new SceneObject(name, World.Current, inert: true) { builder = build };
        register(template);
        build(template);
        return template;
    }

    /// <summary>The children that the builder gives to its object become the roots of the scene, and wake together.</summary>
    internal static void BuildScene(string name, Action<SceneObject> build)
    {
        var scene = new SceneObject(name, World.Current, inert: true);
        build(scene);
        var roots = scene.children.ToArray();
        foreach (var root in roots)
        {
            root.MoveUnder(null, keepWorld: false);
        }

        BringToLife(roots);
    }

    /// <summary>Destroys the object at once. <see cref="Destroy"/> is safer: others may be walking its siblings.</summary>
    public void DestroyNow()
    {
        if (dying)
        {
            return;
        }

        dying = true;
        RefreshActivity();
        foreach (var component in components)
        {
            component.CallIfWoken(Callback.Destroy);
        }

        // A callback may rescue a child by giving it another parent, or add one more.
        while (children.Find(child => !child.dying) is { } next)
        {
            next.DestroyNow();
        }

        IsDestroyed = true;
        if (Parent is not { dying: true })
        {
            MoveUnder(null, keepWorld: true);
            World.Graph.Roots.Remove(this);
        }
    }

    private static void BringToLife(ReadOnlySpan<SceneObject> roots)
    {
        var all = new List<Component>();
        foreach (var root in roots)
        {
            root.Release(all);
        }

        all.ForEach(static component => component.Call(Callback.Create));
        all.ForEach(static component => component.Reconcile());
    }

    private void Release(List<Component> found)
    {
        inert = false;
        IsActive = ShouldBeActive();
        found.AddRange(components);
        foreach (var child in children)
        {
            child.Release(found);
        }
    }

    private void CopyValuesFrom(SceneObject template)
    {
        for (var i = 0; i < Math.Min(components.Length, template.components.Length); i++)
        {
            components[i].CopyTemplateValues(template.components[i]);
        }

        for (var i = 0; i < Math.Min(children.Count, template.children.Count); i++)
        {
            children[i].CopyValuesFrom(template.children[i]);
        }
    }

    private bool ShouldBeActive() => ActiveSelf && !inert && !dying && Parent is not { IsActive: false };

    /// <summary>The whole subtree learns its new state before the first callback runs.</summary>
    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive())
        {
            return;
        }

        var changed = World.Graph.Changed;
        var first = changed.Count;
        SpreadActivity(changed);
        var end = changed.Count;
        for (var i = first; i < end; i++)
        {
            changed[i].Reconcile();
        }

        changed.RemoveRange(first, end - first);
    }

    private void SpreadActivity(List<Component> changed)
    {
        if (IsActive == ShouldBeActive())
        {
            return;
        }

        IsActive = !IsActive;
        foreach (var component in components)
        {
            changed.Add(component);
            if (!IsActive)
            {
                component.StopAllRoutines();
            }
        }

        foreach (var child in children)
        {
            child.SpreadActivity(changed);
        }
    }
}
