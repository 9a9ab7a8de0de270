/*
 * Holds one set of events, which Project fetches through World.State and hands out by its static
 * properties. The event objects are made with the instance and aren't replaced, so Clear empties
 * the same ones that listeners joined. Clear finds them by reflection, through All.
 */
namespace Tumblewick.Core;

/// <summary>The stage events of one world, behind the statics of <see cref="Project"/>.</summary>
internal sealed class StageEvents
{
    public Event<List<Slot>> ReleaseStack { get; } = new();

    public Event StartFillingStack { get; } = new();

    public Event<ISlotContent> SlotContentDestroyed { get; } = new();

    public Event SomeContentDestroyed { get; } = new();

    public Event<ISlotContent> SlotContentPrepareToDestroy { get; } = new();

    public Event ChipCrush { get; } = new();

    public Event StartWaitingNextMove { get; } = new();

    public Event LevelCreate { get; } = new();

    public Event LevelStart { get; } = new();

    public Event LevelComplete { get; } = new();

    public Event LevelEnd { get; } = new();

    public Event LevelFailed { get; } = new();

    public Event LevelClose { get; } = new();

    public Event AllTargetsIsReached { get; } = new();

    public Event ScoreChanged { get; } = new();

    public Event ReachedTheStar { get; } = new();

    public Event SuperMatch { get; } = new();

    public Event StackCountChanged { get; } = new();

    public Event SwapSuccess { get; } = new();

    public Event<HitContext> HitSolution { get; } = new();

    public Event<PlayingMode> PlayingModeChanged { get; } = new();

    /// <summary>Every event above, found once per world.</summary>
    private IEvent[] All => field ??= [.. typeof(StageEvents).GetProperties().Select(property => property.GetValue(this)).OfType<IEvent>()];

    /// <summary>
    /// Reaches public properties whose value is an IEvent; an event kept in a field or a private
    /// property would hold on to its listeners. All has to stay private, or reading the properties
    /// would call it again from within itself.
    /// </summary>
    public void Clear()
    {
        foreach (var stageEvent in All)
        {
            stageEvent.RemoveAllListeners();
        }
    }
}
