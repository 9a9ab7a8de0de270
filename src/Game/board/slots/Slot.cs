namespace Tumblewick.Board;

/// <summary>
/// One cell of the board, with what lies in it: its links to its neighbours and to the cells that its chip falls into, and the
/// board-wide registries of cells. Everything that acts on a place of the board goes through its slot.
/// </summary>
public partial class Slot : ILiveContentUtill, IAnimated
{
    public Slot()
    {
        slot = this;
        falling.Add(Side.Bottom, null);
        Guidefalling.Add(Side.Bottom, null);
    }

    /// <summary>Every cell of the current board by position. Emptied when a board is built; ended cells stay until then.</summary>
    public static new OrderedDictionary<int2, Slot> all => Registry.All;

    /// <summary>The cells inside the stage's active area.</summary>
    public static OrderedDictionary<int2, Slot> allActive => Registry.Active;

    /// <summary>The cells that the player may touch: null is every cell, an empty list none.</summary>
    public static List<int2>? interactive
    {
        get => Registry.Interactive;
        set => Registry.Interactive = value;
    }

    /// <summary>The cells that the running guide walks have passed.</summary>
    public static List<int2> history => Registry.History;

    /// <summary>The view that <see cref="Highlight"/> colours.</summary>
    public SetSpriteColor? highlight { get; set; }

    public int2 position { get; set; }

    /// <summary>The neighbour on each side, and on <see cref="Side.Null"/>; null at the edge, over a hole, or across a wall.</summary>
    public Dictionary<Side, Slot?> nearSlot { get; } = [];

    /// <summary>The guide's arrow, turned to the first guide direction.</summary>
    public SceneObject? GravirationGuideSprite { get; set; }

    /// <summary>The cells before and after this one on the last guide walk through it.</summary>
    public Slot? PreSlot { get; set; }

    public Slot? NextSlot { get; set; }

    public ContentAnimator? animator { get; private set; }

    public List<ISlotModifier> modifiers { get; } = [];

    public bool isPressed { get; private set; }

    /// <summary>The cell itself, so that code written for contents reads the same on a cell.</summary>
    public Slot slot { get; }

    /// <summary>The directions in which chips leave this cell, in order, each with the cell that they fall into.</summary>
    public OrderedDictionary<Side, Slot?> falling { get; } = [];

    /// <summary>The same links, kept for the guide.</summary>
    public OrderedDictionary<Side, Slot?> Guidefalling { get; } = [];

    /// <summary>Whether chips leave this cell by falling.</summary>
    public bool gravity { get; set; } = true;

    public bool isActiveSlot { get; set; }

    /// <summary>The match routine last started on this cell.</summary>
    public Routine? DynamicMatch { get; private set; }

    public int x => position.x;

    public int y => position.y;

    public Slot? this[Side side] => nearSlot.GetValueOrDefault(side);

    private static Slots Registry => World.State<Slots>();

    public override void Initialize()
    {
        base.Initialize();
        animator = Owner.Get<ContentAnimator>();
        Owner.GetOrAdd<HitArea>().Size = new Vector2(Project.main.slot_offset);
    }

    public IEnumerable<string> GetAnimationNames() => ["Highlight", "Unlight", "GravirationGuide", "MutilGravirationGuide"];

    public static Slot? HasSlot(int2 position) => all.GetValueOrDefault(position);

    public static Slot? HasSlot(int x, int y) => HasSlot(new int2(x, y));

    public static bool IsInteractive(Slot slot) => interactive is not { } cells || cells.Contains(slot.position);

    public static bool GeneratorChecker(ISlotModifier modifier) => modifier.GetType().Name.Contains("SlotGenerator", StringComparison.Ordinal);

    /// <summary>Runs a match routine on the cell's object.</summary>
    public void StartDynamicMatch(IEnumerator match) => DynamicMatch = StartRoutine(match);

    private sealed class Slots
    {
        public OrderedDictionary<int2, Slot> All { get; } = [];

        public OrderedDictionary<int2, Slot> Active { get; } = [];

        public List<int2>? Interactive { get; set; } = [];

        public List<int2> History { get; } = [];
    }
}
