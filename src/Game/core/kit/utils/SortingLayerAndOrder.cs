namespace Varnok.GameCore;

/// <summary>A drawing layer and the order inside it.</summary>
public readonly record struct SortingLayerAndOrder(int layerID, int order);
