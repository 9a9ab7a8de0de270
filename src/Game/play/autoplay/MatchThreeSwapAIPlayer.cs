using static Tumblewick.Play.MatchThreeSwapRule;

namespace Tumblewick.Play;

/// <summary>Waits for the board to settle, swaps the move that serves the open goals best, pauses a second and repeats.</summary>
public sealed class MatchThreeSwapAIPlayer : AIPlayer
{
    private const int MixValue = 1000;
    private const float Pause = 1;

    public override bool IsSuitableFor(SessionInfo session) => session.rule is MatchThreeSwapRule;

    public override IEnumerator Work(SessionInfo session)
    {
        var rule = (MatchThreeSwapRule)session.rule;
        while (true)
        {
            yield return Wait.Until(() => rule.GetMode() == PlayingMode.Wait);
            if (Choose(rule.FindMoves(), session) is { } move
                && Slot.allActive.TryGetValue(move.from, out var from) && Slot.allActive.TryGetValue(move.to, out var to))
            {
                rule.StartRoutine(rule.SwapByPlayerRoutine(from, to));
            }

            yield return Wait.Seconds(Pause);
        }
    }

    /// <summary>
    /// The best move by value, counting what the open goals see in its slots; a mix, a match of four or more or one that sets off a
    /// bomb comes first.
    /// </summary>
    public static Move? Choose(List<Move> moves, SessionInfo session)
    {
        foreach (var goal in session.GetGoals().Where(goal => !goal.IsComplete()))
        {
            foreach (var move in moves.Where(move => move.solution is not null))
            {
                var solution = move.solution!;
                move.potencial += solution.contents.Where(content => content.slot.IsAlive()).Sum(content => goal.GetAssess(content.slot!));
                var bombSlot = solution.GetCenteredSlot(content => content is IChip and IBomb);
                solution.bombSlot = bombSlot.IsAlive() && bombSlot.chip is IBomb ? bombSlot : null;
            }
        }

        var sorted = moves.OrderByDescending(move => move.potencial).ToList();
        return sorted.Find(move => move.potencial >= MixValue || move.solution is { count: > 3 } || (move.solution is { } solution && solution.bombSlot.IsAlive()))
            ?? sorted.FirstOrDefault();
    }
}
