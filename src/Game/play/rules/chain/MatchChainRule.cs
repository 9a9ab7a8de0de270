using System.Xml.Linq;

namespace Tumblewick.Play;

/// <summary>
/// The rule in which the player draws a chain through neighbouring chips of one colour. A released chain of two or more spends
/// a move and breaks from its end back; a chain of the right shape sends a special chip onto the board, and a chain of
/// <see cref="maxStackSize"/> breaks every chip of its colour at once.
/// </summary>
public sealed partial class MatchChainRule : LevelRule
{
    private const string TrickAttribute = "longLineTrick";
    private const int MostTricks = 3;

    /// <summary>The shapes that earn a special chip; the first that fits wins.</summary>
    public List<Combination> combinations { get; init; } = [];

    /// <summary>The flight that carries an earned special chip in from under the board.</summary>
    public CollectionEffect? bombEmittionEffect { get; init; }

    /// <summary>The line drawn through the chain.</summary>
    public Line? line { get; init; }

    /// <summary>The length at which a chain turns into a super match.</summary>
    public int maxStackSize { get; init; } = 7;

    /// <summary>Super matches in a row; saved with the stage.</summary>
    public int longLineTrick { get; set; }

    /// <summary>A chain is being drawn.</summary>
    public bool filling { get; private set; }

    /// <summary>The chain's colour; <see cref="ItemColor.Unknown"/> when there is none.</summary>
    public ItemColor stackColor { get; private set; } = ItemColor.Unknown;

    /// <summary>The chain, in the order it was drawn.</summary>
    public List<Slot> slot_stack { get; } = [];

    /// <summary>The length of the chain at its last release.</summary>
    public int lastStackSize { get; private set; }

    public MeshRenderer? line_renderer { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        line_renderer = line.IsAlive() ? line.Owner.Get<MeshRenderer>() : null;
        Project.onStackCountChanged.AddListener(OnStackSizeChanged);
        Project.onAllTargetsIsReached.AddListener(OnAllTargetsIsReached);
    }

    public bool IsFillingStack() => filling;

    public ItemColor GetStackColor() => stackColor;

    public bool CanIWait() => GetMode() == PlayingMode.Wait && SessionInfo.current is { isPlaying: true };

    /// <summary>Some chip has a straight neighbour of a colour that it matches.</summary>
    public override bool IsThereAnyMoves() => Slot.allActive.Values.Any(slot => slot.color.IsMatchableColor()
        && Utils.straightSides.Any(side => slot[side] is { } near && near.color.IsMatchWith(slot.color)));

    public override bool IsThereAnySolutions() => false;

    public override ItemColor[]? ColorGeneration(ItemColor[] colors, Dictionary<Side, ItemColor> nears, GenerationType type) =>
        NeighbourColors.Choose(colors, nears, type);

    public override void Serialize(XElement rule) => rule.SetAttributeValue(TrickAttribute, longLineTrick);

    public override void Deserialize(XElement rule) =>
        longLineTrick = int.TryParse(rule.Attribute(TrickAttribute)?.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var tricks) ? tricks : 0;

    protected override IEnumerator SessionModes(PlayingMode mode)
    {
        if (mode == PlayingMode.Wait && longLineTrick > MostTricks)
        {
            longLineTrick = MostTricks;
        }

        yield break;
    }

    private void OnAllTargetsIsReached() => longLineTrick = 0;
}
