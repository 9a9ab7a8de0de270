namespace Tumblewick.Content;

/// <summary>One surface over many cells of the board, such as all its ice: drawn as one, with rims only where it ends.</summary>
public static class MergedSurface
{
    /// <summary>Lays a surface of the template in the board's folder over the cells.</summary>
    public static SlotRenderer Lay(SlotRenderer template, IEnumerable<int2> cells)
    {
        var surface = ContentUtill.Emit(template);
        surface.Owner.SetParent(FieldAssistant.main.sceneFolder);
        surface.Owner.Reset();
        surface.Rebuild([.. cells]);
        return surface;
    }

    /// <summary>The cells of the stage design that hold a content of the name, a block unless another kind is asked for.</summary>
    public static IEnumerable<int2> DesignCells(string name, SlotContent.Type type = SlotContent.Type.Block) =>
        SessionInfo.current?.design.slots.Where(slot => slot.content.Exists(entry => entry.name == name && entry.type == type))
            .Select(slot => slot.position) ?? [];
}
