namespace Tumblewick.Core;

/// <summary>
/// The notifications that the parts of a running stage give each other. They are emptied when a stage ends, and the next stage's
/// objects subscribe again as they are set up.
/// </summary>
public sealed partial class Project
{
    /// <summary>The player let go of a drawn chain.</summary>
    public static Event<List<Slot>> onReleaseStack => Stage.ReleaseStack;

    public static Event onStartFillingStack => Stage.StartFillingStack;

    /// <summary>A content has left its slot at the end of its destruction, just before it is ended.</summary>
    public static Event<ISlotContent> onSlotContentDestroyed => Stage.SlotContentDestroyed;

    public static Event onSomeContentDestroyed => Stage.SomeContentDestroyed;

    /// <summary>A content begins its destruction, or is replaced by another.</summary>
    public static Event<ISlotContent> onSlotContentPrepareToDestroy => Stage.SlotContentPrepareToDestroy;

    public static Event onChipCrush => Stage.ChipCrush;

    public static Event onStartWaitingNextMove => Stage.StartWaitingNextMove;

    /// <summary>The board of the stage is built.</summary>
    public static Event onLevelCreate => Stage.LevelCreate;

    /// <summary>The frame after the board was built.</summary>
    public static Event onLevelStart => Stage.LevelStart;

    public static Event onLevelComplete => Stage.LevelComplete;

    /// <summary>The stage ended: won, lost or left.</summary>
    public static Event onLevelEnd => Stage.LevelEnd;

    public static Event onLevelFailed => Stage.LevelFailed;

    /// <summary>The player left the stage before its end.</summary>
    public static Event onLevelClose => Stage.LevelClose;

    public static Event onAllTargetsIsReached => Stage.AllTargetsIsReached;

    public static Event onScoreChanged => Stage.ScoreChanged;

    public static Event onReachedTheStar => Stage.ReachedTheStar;

    public static Event onSuperMatch => Stage.SuperMatch;

    public static Event onStackCountChanged => Stage.StackCountChanged;

    /// <summary>The player's swap was taken, or a booster is about to act.</summary>
    public static Event onSwapSuccess => Stage.SwapSuccess;

    /// <summary>A hit context with a group of slots was made.</summary>
    public static Event<HitContext> onHitSolution => Stage.HitSolution;

    public static Event<PlayingMode> onPlayingModeChanged => Stage.PlayingModeChanged;

    private static StageEvents Stage => World.State<StageEvents>();

    /// <summary>Takes every listener off every stage event. The per-frame <see cref="update"/> keeps its own.</summary>
    public static void ClearDelegates() => Stage.Clear();
}
