namespace Tumblewick.Play;

/// <summary>The state of the stage being played, as the board reads it.</summary>
public sealed partial class SessionInfo
{
    /// <summary>The stage being played; null outside a stage.</summary>
    public static SessionInfo? current
    {
        get => World.State<Current>().Session;
        set => World.State<Current>().Session = value;
    }

    /// <summary>The played copy of the stage's design.</summary>
    public LevelDesign design { get; set; } = null!;

    public LevelRule rule { get; set; } = null!;

    /// <summary>True while the stage's play loop runs.</summary>
    public bool isPlaying { get; set; }

    /// <summary>The stage's falling strategy.</summary>
    public IChipPhysic chipPhysic { get; set; } = IChipPhysic.defaultPhysic;

    /// <summary>The active cells: the whole board, or the visible band of a deep stage. Cells outside it end bomb lines.</summary>
    public area activeArea { get; set; }

    /// <summary>From the colour written in the design to the colour that it has in this attempt; the values are the colours in play.</summary>
    public OrderedDictionary<ItemColor, ItemColor> colorMask { get; set; } = [];

    /// <summary>The colours in play that no colour goal asks for.</summary>
    public List<ItemColor> removeList { get; set; } = [];

    private sealed class Current
    {
        public SessionInfo? Session { get; set; }
    }
}
