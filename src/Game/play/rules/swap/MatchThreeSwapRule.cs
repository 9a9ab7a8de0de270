namespace Tumblewick.Play;

/// <summary>
/// The rule of every stage: the player drags a chip onto a straight neighbour, and the exchange is kept only when it makes a line
/// of three or more of one colour, or a 2x2 square. Larger matches leave special chips.
/// </summary>
public partial class MatchThreeSwapRule : LevelRule, ISounded
{
    /// <summary>Which special chip a match shape creates; the first that fits wins.</summary>
    public List<Combination> combinations { get; init; } = [];

    /// <summary>A swap needs a chip in only one of the two slots, but then neither slot may hold a block.</summary>
    public bool oneChipsSwaps { get; init; }

    /// <summary>2x2 squares of one colour count as matches.</summary>
    public bool squares { get; init; } = true;

    /// <summary>When false, swaps may also start while the board matches or falls.</summary>
    public bool swapOnlyInWaitMode { get; init; } = true;

    /// <summary>Seconds; belts and balloons time their own moves by it.</summary>
    public float swap_duration { get; init; } = 0.2f;

    /// <summary>Idle seconds before a hint flashes; 0 or less shows none.</summary>
    public float hint_delay { get; init; } = 10;

    /// <summary>The slots of the last successful swap, dragged one first. Special chips of a move appear there.</summary>
    public static List<Slot> lastSwaped => World.State<LastSwap>().Slots;

    /// <summary>Set for the whole of a swap: nothing falls, and boosters wait.</summary>
    public bool swaping { get; private set; }

    public IEnumerable<string> GetSoundNames() =>
        ["SwapBegin", "SwapFailed", .. Enumerable.Range(1, 11).Select(n => $"block_match{n}")];

    public static bool IsInteractableChip(ISlotContent? content) => content.IsAlive() && content is IChip && !content.destroying;

    public static bool IsInteractableContent(ISlotContent? content) =>
        content.IsAlive() && !content.destroying && content is not IChip { falling: true };

    public override bool IsThereAnySolutions() => FindSolutions().Count > 0;

    /// <summary>Every match on the board, usually each one several times, once from each of its members.</summary>
    public List<Solution> FindSolutions()
    {
        List<Solution> found = [];
        foreach (var slot in Slot.allActive.Values)
        {
            if (MatchAnaliz(slot) is { } solution)
            {
                found.Add(solution);
            }
        }

        return found;
    }

    protected override IEnumerator SessionModes(PlayingMode mode)
    {
        switch (mode)
        {
            case PlayingMode.Gravity:
                yield return null;
                break;
            case PlayingMode.Matching when FindSolutions() is { Count: > 0 } solutions:
                yield return StartRoutine(MatchSolutions(solutions));
                break;
            case PlayingMode.Wait:
                Waiting();
                break;
        }
    }

    /// <summary>The combo voice of the move just made, then the goals' ticks and the hint timer.</summary>
    private void Waiting()
    {
        var combo = SessionInfo.current!.Combo;
        var tier = combo >= 18 ? 3 : combo >= 14 ? 2 : combo >= 10 ? 1 : combo >= 6 ? 0 : -1;
        if (tier >= 0)
        {
            EventMessegeMgr.SendMsg("event_InGameCombo", tier);
            AudioAssistant.Shot($"InGame/voice_combo{tier + 1}");
        }

        SessionInfo.current!.UpdateLevelGoals();
        if (hint_delay > 0)
        {
            StartRoutine(ShowHint());
        }
    }

    private sealed class LastSwap
    {
        public List<Slot> Slots { get; } = [];
    }
}
