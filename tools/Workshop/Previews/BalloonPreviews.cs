using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;

namespace Tumblewick.Workshop;

/// <summary>The balloons' showcase board: at rest, rising after a move with one flying away from the top, and popped.</summary>
internal static class BalloonPreviews
{
    [Preview("Balloons", "board")]
    private static IEnumerator Board() => ChipPreviews.Build("balloons");

    /// <summary>A balloon waits in the top row and another just under it; one move's rise lifts the lower one and the top one flies away.</summary>
    [Preview("Balloons", "rise")]
    private static IEnumerator Rise()
    {
        yield return ChipPreviews.Build("balloons");
        var top = Slot.all.Values.Max(cell => cell.y);
        FieldAssistant.main.Add<BalloonChip>(Slot.HasSlot(3, top), ItemColor.Green);
        FieldAssistant.main.Add<BalloonChip>(Slot.HasSlot(5, top - 1), ItemColor.Purple);
        yield return Wait.Seconds(0.5f);

        // Left running, so that the pictures catch the rise and the flight.
        FieldAssistant.main.StartRoutine(new BalloonReaction().React());
    }

    /// <summary>Every balloon on the board is popped at once.</summary>
    [Preview("Balloons", "pop")]
    private static IEnumerator Pop()
    {
        yield return ChipPreviews.Build("balloons");
        SessionInfo.current!.rule.matchDate++;
        var cells = Slot.all.Values.Where(cell => cell.chip is BalloonChip).ToList();
        var context = new HitContext(cells, HitReason.Matching, hasCarpet: false);
        cells.ForEach(cell => cell.HitAndScore(context));
        yield return Wait.Seconds(0.12f);
    }
}
