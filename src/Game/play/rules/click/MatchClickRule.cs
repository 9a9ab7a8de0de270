namespace Tumblewick.Play;

/// <summary>
/// The rule in which the player taps: a group of two or more touching chips of one colour gathers into the tapped one and may
/// leave a special chip there, a tapped bomb goes off, and a special chip beside a partner of its mix starts the mix.
/// </summary>
public sealed partial class MatchClickRule : LevelRule
{
    private const float QuietSeconds = 0.1f;

    /// <summary>Group shapes that earn a special chip; the first that fits wins.</summary>
    public List<Combination> combinations { get; init; } = [];

    /// <summary>Special chips that mix when one of them is tapped beside the other.</summary>
    public List<BombMix> bombMixes { get; init; } = [];

    /// <summary>Kept with the rule's settings; taps show no hint.</summary>
    public float hint_delay { get; init; } = 10;

    /// <summary>A tap is being resolved.</summary>
    public bool matching { get; private set; }

    public override void Control(bool isBegan, bool isPress, bool IsOverUI, Vector2 point, bool isEnd)
    {
        if (isBegan && !IsOverUI && HitArea.At(point) is { } hit && hit.IsAlive() && hit.Owner.Get<Slot>() is { } slot)
        {
            StartRoutine(Match(slot));
        }
    }

    /// <summary>Some chip touches another of its colour, or some bomb waits to be tapped.</summary>
    public override bool IsThereAnyMoves() =>
        Slot.allActive.Values.Any(slot => slot.color.IsMatchableColor()
            && Utils.straightSides.Any(side => slot[side] is { } near && near.color.IsMatchWith(slot.color)))
        || ILiveContentUtill.Contains<IChip>(chip => chip is IBomb);

    public override bool IsThereAnySolutions() => false;

    public override ItemColor[]? ColorGeneration(ItemColor[] colors, Dictionary<Side, ItemColor> nears, GenerationType type) =>
        NeighbourColors.Choose(colors, nears, type);

    /// <summary>The cells joined to the first one through straight neighbours whose top contents match its colour.</summary>
    public static List<Slot> Matcher(List<Slot> group)
    {
        if (group.Count == 0 || group[0].GetCurrentContent() is not IColored)
        {
            return group;
        }

        var pending = new Stack<Slot>([group[0]]);
        while (pending.TryPop(out var slot))
        {
            foreach (var side in Utils.straightSides)
            {
                if (slot[side] is { } next && next.IsAlive() && next.isActiveSlot && !group.Contains(next)
                    && next.GetCurrentContent() is IColored near && near.color.IsMatchWith(ColorOf(slot)))
                {
                    group.Add(next);
                    pending.Push(next);
                }
            }
        }

        return group;
    }

    private static ItemColor ColorOf(Slot slot) => (slot.GetCurrentContent() as IColored)?.color ?? ItemColor.Unknown;

    /// <summary>Every group of two or more that a tap would take.</summary>
    public static List<List<Slot>> FindMoves()
    {
        var left = Slot.allActive.Values.Where(slot => slot.GetCurrentContent() is IColored).ToList();
        List<List<Slot>> groups = [];
        while (left.Count > 0)
        {
            var group = Matcher([left[0]]);
            left.RemoveAll(group.Contains);
            left.Remove(group[0]);
            if (group.Count >= 2)
            {
                groups.Add(group);
            }
        }

        return groups;
    }

    protected override IEnumerator SessionModes(PlayingMode mode)
    {
        switch (mode)
        {
            case PlayingMode.Wait:
                ShowHelpers();
                break;
            case PlayingMode.Matching:
                HideHelpers();
                if (matching || ISlotContent.gravityLockers.Count > 0)
                {
                    for (var quiet = 0f; quiet < QuietSeconds; quiet = matching || ISlotContent.gravityLockers.Count > 0 ? 0 : quiet + Time.Delta)
                    {
                        yield return null;
                    }

                    yield return PlayingMode.Gravity;
                }

                yield return PlayingMode.Reaction;
                break;
            case PlayingMode.Gravity:
                yield return null;
                break;
        }
    }
}
