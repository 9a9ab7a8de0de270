namespace Tumblewick.Content;

/// <summary>What the water of the current board shares.</summary>
public sealed class WaterState
{
    /// <summary>The one surface that draws all water of the board.</summary>
    public SlotRenderer? Renderer { get; set; }
}
