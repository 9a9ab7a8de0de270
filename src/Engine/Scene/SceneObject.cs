namespace Tumblewick.Engine;

/// <summary>A named place in the scene's tree, with a transform and components.</summary>
public sealed partial class SceneObject : IMortal, IScenePart
{
    private readonly List<SceneObject> children = [];

    /// <summary>Set while the object is being built, and for good on a template: such an object never wakes.</summary>
    private bool inert;
    private bool dying;

    /// <summary>Makes a live, empty object in the current scene.</summary>
    public SceneObject(string name)
        : this(name, World.Current, inert: false)
    {
        IsActive = true;
        World.Graph.Roots.Add(this);
    }

    private SceneObject(string name, World world, bool inert)
    {
        Name = name;
        World = world;
        this.inert = inert;
    }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The live list: walk a copy when the walk re-parents.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object lives in a scene, and it and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down to this object.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    SceneObject IScenePart.Owner => this;

    internal World World { get; }

    internal bool IsKept { get; private set; }

    /// <summary>The pool that made this object, if one did.</summary>
    internal ObjectPool? Pool { get; set; }

    internal bool IsDying => dying;

    internal List<SceneObject> ChildList => children;

    /// <summary>Makes an empty child.</summary>
    public SceneObject Child(string name)
    {
        var child = new SceneObject(name, World, inert) { Parent = this, IsActive = IsActive };
        children.Add(child);
        return child;
    }

    /// <summary>The child, active or not, at a path of names such as "Root/Title"; null when there is none.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            RefreshActivity();
        }
    }

    /// <summary>Makes the object the last child of another, or a root. A destroyed object stays where it is.</summary>
    /// <param name="keepWorld">Whether the object stays where it is in the world, or keeps its local values.</param>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (parent != Parent && !dying)
        {
            MoveUnder(parent.OrNull(), keepWorld);
            RefreshActivity();
        }
    }

    /// <summary>Changes the object's place among its siblings. On a canvas, later siblings are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is { } siblings && siblings.Remove(this))
        {
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        }
    }

    /// <summary>Lets the object survive scene loads, for as long as it is a root.</summary>
    public void KeepAcrossScenes() => IsKept = true;

    /// <summary>Destroys the object, and whatever is then below it, at the end of the frame.</summary>
    public void Destroy()
    {
        if (inert)
        {
            throw new InvalidOperationException($"'{Path}' is part of a template and can't be destroyed.");
        }

        World.Graph.DestroyLater(this);
    }

    public override string ToString() => Path;

    private void MoveUnder(SceneObject? parent, bool keepWorld)
    {
        for (var above = parent; above is not null; above = above.Parent)
        {
            if (above == this)
            {
                throw new InvalidOperationException($"'{Path}' can't become its own descendant.");
            }
        }

        var (position, rotation, scale) = keepWorld ? (Position, Rotation, Scale) : default;
        var oldSiblings = Parent?.children ?? World.Graph.Roots;
        if (oldSiblings.LastIndexOf(this) is var index and >= 0)
        {
            oldSiblings.RemoveAt(index);
        }

        Parent = parent;
        (parent?.children ?? World.Graph.Roots).Add(this);
        if (keepWorld)
        {
            (Position, Rotation, Scale) = (position, rotation, scale);
        }
    }
}
