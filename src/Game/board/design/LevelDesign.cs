using Varnok.GameCore;

namespace Tumblewick.Board;

/// <summary>A stage as its file describes it. Every played stage works on its own <see cref="Clone"/>.</summary>
public sealed partial class LevelDesign
{
    /// <summary>A board is 4 to 12 cells wide and high, and a deep one at most 50 rows. Nothing enforces these.</summary>
    public const int maxSize = 12;
    public const int minSize = 4;
    public const int maxDeepHeight = 50;

    /// <summary>The design chosen for the next stage.</summary>
    public static LevelDesign? selected
    {
        get => World.State<Selection>().Design;
        set => World.State<Selection>().Design = value;
    }

    /// <summary>The template of the rule that runs the stage.</summary>
    public LevelRule? type { get; set; }

    public CompleteBonus? bonus { get; set; }

    /// <summary>The falling strategy's key; an empty or unknown one selects the default.</summary>
    public string chipPhysic { get; set; } = "";

    public bool randomizeColors { get; set; } = true;

    public List<ItemColor> mask { get; set; } = [];

    public int number { get; set; }

    /// <summary>A board taller than the window, shown by scrolling.</summary>
    public bool deep { get; set; }

    public int deepHeight { get; set; } = 12;

    public int colorCount { get; set; } = 4;

    public int firstStarScore { get; set; } = 100;

    public int secondStarScore { get; set; } = 200;

    public int thirdStarScore { get; set; } = 300;

    /// <summary>The countdown of the alarm clocks made during play.</summary>
    public int AlarmClockCount { get; set; } = 5;

    public List<LevelParameter> parameters { get; set; } = [];

    /// <summary>The goals in file order.</summary>
    public List<LevelGoalInfo> goals { get; set; } = [];

    /// <summary>The extensions in file order; null stands where an entry is absent.</summary>
    public List<ILevelExtension.LevelExtensionInfo?> extensions { get; set; } = [];

    public int movesCount { get; set; } = 30;

    public List<SlotSettings> slots { get; set; } = [];

    public List<BigObjectSettings> bigObjects { get; set; } = [];

    /// <summary>The size of the visible board.</summary>
    public int2 fieldSize { get; set; } = new(5, 5);

    /// <summary>Free text, carried from the file and written back unchanged.</summary>
    public string path { get; set; } = "";

    public int width
    {
        get => fieldSize.x;
        set => fieldSize = fieldSize with { x = value };
    }

    public int height
    {
        get => fieldSize.y;
        set => fieldSize = fieldSize with { y = value };
    }

    /// <summary>The whole board, deep rows included.</summary>
    public area area => new(int2.zero, new int2(fieldSize.x, deep ? deepHeight : fieldSize.y));

    /// <summary>The visible window.</summary>
    public area activeArea => new(int2.zero, fieldSize);

    /// <summary>The stage parameter of that name, added with default values when it is missing.</summary>
    public LevelParameter this[string key] => parameters.Named(key);

    /// <summary>
    /// A copy for one played stage, with its own slots, extensions and goals. The stage parameters, the mask, the big objects
    /// and each goal's parameters stay shared with this design.
    /// </summary>
    public LevelDesign Clone()
    {
        var copy = (LevelDesign)MemberwiseClone();
        copy.slots = slots.ConvertAll(slot => slot.Clone());
        copy.extensions = extensions.ConvertAll(entry => entry?.Clone());
        copy.goals = goals.ConvertAll(goal => goal.Clone());
        return copy;
    }

    private sealed class Selection
    {
        public LevelDesign? Design { get; set; }
    }
}
