namespace Tumblewick.Play;

/// <summary>The state of the stage being played, as the board reads it.</summary>
public sealed partial class SessionInfo
{
    /// <summary>The played copy of the stage's design.</summary>
    public LevelDesign design { get; set; } = null!;

    public LevelRule rule { get; set; } = null!;

    /// <summary>The stage's falling strategy.</summary>
    public IChipPhysic chipPhysic { get; set; } = IChipPhysic.defaultPhysic;

    /// <summary>From the colour written in the design to the colour that it has in this attempt; the values are the colours in play.</summary>
    public OrderedDictionary<ItemColor, ItemColor> colorMask { get; set; } = [];

    /// <summary>The colours in play that no colour goal asks for.</summary>
    public List<ItemColor> removeList { get; set; } = [];
}
