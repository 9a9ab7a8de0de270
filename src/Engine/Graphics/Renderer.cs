namespace Tumblewick.Engine;

/// <summary>
/// A component that is drawn. In the world, renderers go by layer, then order, then their place in the tree.
/// On a <see cref="Canvas"/> only their place in the tree counts.
/// </summary>
public abstract class Renderer : Component
{
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>None for plain drawing. Sprites and meshes are painted once with each.</summary>
    public IReadOnlyList<Material> Materials { get; set; } = [];

    /// <summary>The first material, made when it is first asked for.</summary>
    public Material Material
    {
        get => Materials.Count > 0 ? Materials[0] : Material = new Material();
        set => Materials = [value];
    }

    /// <summary>
    /// The box, in the renderer's pixels around the object's origin, that its drawing keeps within; null when it does not say.
    /// A renderer that says so is cut by a finer clip only where the clip reaches it.
    /// </summary>
    public virtual Box? Extent => null;

    /// <summary>Draws around the object's origin. It must not change anything that the game can see.</summary>
    public abstract void Draw(DrawContext context);
}
