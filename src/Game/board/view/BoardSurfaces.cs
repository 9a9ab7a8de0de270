namespace Tumblewick.Board;

/// <summary>
/// The surfaces of the board's art ("frame", "danger", "highlight", "ice", "water", "brick"): a tile of 2 × 2 cells and twelve rim
/// pieces, each named after the side of the cell that it lies on.
/// </summary>
public static class BoardSurfaces
{
    /// <summary>A mesh renderer and a slot renderer that draw the surface, its rim <paramref name="size"/> slots thick.</summary>
    public static SlotRenderer Surface(this SceneObject t, string surface, float size, float offset, int layer, int order)
    {
        t.Add(new MeshRenderer()).Sorted(layer, order);
        var renderer = Framed(side => Sprite.Named($"board/{surface}_{side}").AtlasRect, size, offset, top: size);
        renderer.material = new Material($"board/{surface}_tile", $"board/{surface}_top") { TileSpan = 2 };
        renderer.rewriteMaterial = true;
        renderer.sorting = new SortingLayerAndOrder(layer, order);
        return t.Add(renderer);
    }

    /// <summary>A slot renderer whose pieces lie at the atlas rectangles that <paramref name="piece"/> gives for the art's names.</summary>
    public static SlotRenderer Framed(Func<string, Box> piece, float size, float offset, float top) => new()
    {
        sizeLeft = size,
        sizeRight = size,
        sizeTop = top,
        sizeBottom = size,
        offsetLeft = offset,
        offsetRight = offset,
        offsetTop = offset,
        offsetBottom = offset,
        BL = piece("right"),
        BR = piece("left"),
        BB = piece("top"),
        BT = piece("bottom"),
        oBR = piece("outer_tr"),
        oBL = piece("outer_tl"),
        oTL = piece("outer_bl"),
        oTR = piece("outer_br"),
        iTL = piece("inner_tr"),
        iTR = piece("inner_tl"),
        iBR = piece("inner_bl"),
        iBL = piece("inner_br"),
    };
}
