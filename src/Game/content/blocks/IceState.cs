namespace Tumblewick.Content;

/// <summary>What the ice and the coolers of the current board share.</summary>
public sealed class IceState
{
    /// <summary>The one surface that draws all ice of the board.</summary>
    public SlotRenderer? Renderer { get; set; }

    /// <summary>Some ice has been broken since the ice last spread.</summary>
    public bool Crushed { get; set; }

    /// <summary>The cells of the board's coolers.</summary>
    public List<Slot>? Coolers { get; set; }

    /// <summary>Moves counted towards the next cooler ice.</summary>
    public int CrushFail { get; set; }
}
