using System.Xml.Linq;

namespace Tumblewick.Play;

/// <summary>
/// The rule object of one stage. Its stage routine runs the whole stage, from the goal popup to the result, as one play mode after
/// another. A rule kind adds the board input, the match and move finding, the colour choice and its own step inside each mode.
/// </summary>
public abstract partial class LevelRule : ILiveContentUtill, ILocalized
{
    private const string OnlyFromWait = "You can change playing mode only when current mode is Wait";

    /// <summary>The number of match resolutions running now; the board is still only while it is 0.</summary>
    public static int MatchSolutionsCount
    {
        get => World.State<Shared>().MatchSolutionsCount;
        set => World.State<Shared>().MatchSolutionsCount = value;
    }

    /// <summary>The continue offer is made only when this is above 0.</summary>
    public int movesOfferCount { get; init; } = 5;

    /// <summary>The praise messages that the kit's feedback can show, with their points and sounds.</summary>
    public List<ScoreBonus> scoreBonus { get; init; } = [];

    /// <summary>The hit generation of the stage. A content born in the current generation or later ignores hits.</summary>
    public int matchDate { get; set; }

    /// <summary><see cref="matchDate"/> when the current <see cref="PlayingMode.Matching"/> began.</summary>
    public int startMatchingDate { get; set; }

    /// <summary>Set the first time that every goal is found complete.</summary>
    public bool targetIsReached { get; set; }

    /// <summary>The success popup of the bonus phase has been shown.</summary>
    public bool isSpineComplete { get; set; }

    public ContentSound? sound { get; private set; }

    /// <summary>The template of the board's background; the builder lays it under the cells when it is set.</summary>
    public SlotRenderer? slotRenderer { get; set; }

    /// <summary>The music of the stage while a page of the kit asks for one.</summary>
    public string soundTrack { get; init; } = "None";

    public PlayingMode mode { get; set; } = PlayingMode.NA;

    /// <summary>One instance of each reaction kind of the stage, by priority.</summary>
    public List<Reaction> reactions { get; set; } = [];

    /// <summary>The queue of reactions still to run.</summary>
    public List<Reactor> reactors { get; set; } = [];

    /// <summary>The moves left when the move reactions were last queued.</summary>
    public int eachMoveReaction { get; set; } = -1;

    /// <summary><see cref="matchDate"/> when the board last settled.</summary>
    public int matchDateMemory { get; set; } = -1;

    public override void Initialize()
    {
        base.Initialize();
        sound = Owner.Get<ContentSound>();
        MatchSolutionsCount = 0;
    }

    public IEnumerable<string> RequriedLocalizationKeys() =>
        ["no-more-moves/title", "no-more-moves/description", "no-more-moves/continue", "no-more-moves/break"];

    /// <summary>One frame of the pointer on the board. <paramref name="IsOverUI"/> is known only while the pointer is down, else false.</summary>
    public abstract void Control(bool isBegan, bool isPress, bool IsOverUI, Vector2 point, bool isEnd);

    /// <summary>Asked when a falling chip comes to rest in the slot: true when it has started a match there.</summary>
    public virtual bool DynamicMatch(Slot slot) => false;

    /// <summary>Whether some swap of the player would make a match.</summary>
    public abstract bool IsThereAnyMoves();

    /// <summary>Whether the board holds a match now.</summary>
    public abstract bool IsThereAnySolutions();

    /// <summary>The colours allowed for a new chip, given the colours around it.</summary>
    public abstract ItemColor[]? ColorGeneration(ItemColor[] colors, Dictionary<Side, ItemColor> nears, GenerationType type);

    /// <summary>Writes what the rule keeps between visits of a stage onto the rule's element of a stage file; most rules keep nothing.</summary>
    public virtual void Serialize(XElement rule)
    {
    }

    /// <summary>Reads back what <see cref="Serialize"/> wrote.</summary>
    public virtual void Deserialize(XElement rule)
    {
    }

    /// <summary>Starts the stage routine and the board input. Called once per session.</summary>
    public void Run()
    {
        StartRoutine(_Session());
        if (ControlAssistant.main.IsAlive())
        {
            StartRoutine(ControlAssistant.main.ControlRoutine(this));
        }
    }

    /// <summary>The mode, except that a running booster may show the rest of the game another one.</summary>
    public PlayingMode GetMode() =>
        mode == PlayingMode.Booster && BoosterAssistant.main.IsAlive() && BoosterAssistant.main.boosterMode is { } shown ? shown : mode;

    /// <summary>The only way for others to change the mode, and only while the rule waits for the player.</summary>
    public void SetMode(PlayingMode newMode)
    {
        if (GetMode() != PlayingMode.Wait)
        {
            Log.Error(OnlyFromWait);
            return;
        }

        mode = newMode;
        Project.onPlayingModeChanged.Invoke(newMode);
    }

    /// <summary>Wins the stage at the next poll of <see cref="PlayingMode.Wait"/>; a developer's button.</summary>
    public void Complete() => EndFromWait(PlayingMode.YouWin);

    public void Fail() => EndFromWait(PlayingMode.YouLose);

    /// <summary>Leaves one move; a developer's button.</summary>
    public void MoveZero()
    {
        SessionInfo.current!.design.movesCount = 1;
        eachMoveReaction = SessionInfo.current!.GetMovesCount();
    }

    /// <summary>Five more moves, which count as granted rather than spent.</summary>
    public bool AddPreMove()
    {
        SessionInfo.current!.AddMove(5);
        eachMoveReaction = SessionInfo.current!.GetMovesCount();
        return true;
    }

    protected override void Update()
    {
        // Without the panel, boxing the mode would still cost an allocation every frame.
        if (DebugPanel.main.IsAlive())
        {
            DebugPanel.Log("Mode", "Session", GetMode());
        }
    }

    private void EndFromWait(PlayingMode end)
    {
        if (mode == PlayingMode.Wait)
        {
            mode = end;
        }
    }

    private sealed class Shared
    {
        public int MatchSolutionsCount { get; set; }
    }
}
