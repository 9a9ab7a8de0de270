namespace Tumblewick.Engine;

/// <summary>Places the active widgets among its object's children, so that hiding one closes the gap.</summary>
public abstract class Layout : Component, IShapesOwner, IPoser
{
    public float Spacing { get; set; }

    /// <summary>Where the children lie in the rectangle as a block: (0, 1) is its top left corner.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Makes the rectangle as high as its content, for one that scrolls.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Runs by itself in every frame. Call it to read the children's places right after changing them.</summary>
    public abstract void Arrange();

    void IShapesOwner.Shape(SceneObject owner) => owner.EnsureRect();

    void IPoser.ApplyPose() => Arrange();

    protected static bool TakesPart(SceneObject child) => child is { ActiveSelf: true, Rect: not null };

    /// <summary>Gives a text that grows down the height it needs, and answers the child's size.</summary>
    protected static Vector2 Measure(SceneObject child)
    {
        var rect = child.Rect!;
        if (child.Get<Text>() is { GrowsDown: true } text)
        {
            rect.Size = rect.Size with { Y = text.Layout.Size.Y };
        }

        return rect.Size;
    }

    protected static void Put(SceneObject child, Vector2 center) => child.LocalPosition = center - child.Rect!.Bounds.Center;

    /// <summary>The box that content of this size takes in the object's space.</summary>
    protected Box BlockOf(Vector2 size)
    {
        var rect = Owner.Rect!;
        if (FitsHeight)
        {
            rect.Size = rect.Size with { Y = size.Y };
        }

        var corner = rect.Bounds.At(Alignment) - (size * Alignment);
        return new Box(corner, corner + size);
    }

    protected override void OnEnable() => Arrange();

    protected override void LateUpdate() => Arrange();
}
