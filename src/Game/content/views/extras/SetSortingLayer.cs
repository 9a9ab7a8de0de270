/*
 * Finds the renderer that type selects and applies the layer and order to it when the object
 * starts.
 */
namespace Tumblewick.Content;

/// <summary>Puts one renderer of its object on a drawing layer.</summary>
public class SetSortingLayer : Component
{
    public enum SortingLayerType
    {
        Mesh,
        Particle,
        Trail,
        Sprite,
    }

    public SortingLayerType type { get; init; }

    public SortingLayerAndOrder sorting { get; set; }

    /// <summary>
    /// Call this after changing sorting once the object has started, since setting the property
    /// alone does not reach the renderer.
    /// </summary>
    public void Refresh()
    {
        var renderer = type switch
        {
            SortingLayerType.Particle => Owner.Require<ParticleSystem>(),
            SortingLayerType.Trail => Owner.Require<Trail>(),
            SortingLayerType.Sprite => Owner.Require<SpriteRenderer>(),
            _ => Owner.Require<Renderer>(),
        };
        renderer.Sorted(sorting.layerID, sorting.order);
    }

    protected override void Start() => Refresh();
}
