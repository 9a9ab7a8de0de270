namespace Tumblewick.Content;

public partial class RocketChip
{
    /// <summary>
    /// Every cell a rocket may aim at, scored by what its destruction gives the open goals: not the rocket's own, not a reserved one,
    /// not under a big block, and holding a destroyable content that was not made by the hits of this generation.
    /// </summary>
    public static Dictionary<Slot, int> FindTargets(bool any, Slot? thisSlot)
    {
        var session = SessionInfo.current!;
        var goals = session.GetGoals().Where(goal => !goal.IsComplete()).ToList();
        var covered = Slot.allActive.Values
            .Select(cell => cell.GetCurrentContent())
            .OfType<IBigBlock>()
            .SelectMany(big => big.Shape().Select(offset => Slot.allActive.GetValueOrDefault(big.slot!.position + offset)))
            .OfType<Slot>()
            .ToHashSet();
        var candidates = new Dictionary<Slot, int>();
        foreach (var cell in Slot.allActive.Values)
        {
            var content = cell.GetCurrentContent();
            if (cell == thisSlot || stack.Contains(cell) || !content.IsAlive() || content is RocketChip || content.Owner.Name == "Safe"
                || (!any && (content is not IChip || content is IBomb)) || content is not IDestroyable || content.destroying
                || content.birthDate == session.rule.matchDate || covered.Contains(cell))
            {
                continue;
            }

            candidates[cell] = goals.Sum(goal => goal.GetAssess(cell));
        }

        return candidates;
    }
}
