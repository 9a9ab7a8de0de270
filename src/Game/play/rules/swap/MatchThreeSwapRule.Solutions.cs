namespace Tumblewick.Play;

public partial class MatchThreeSwapRule
{
    private const float PlainMatchPause = 0.3f;

    /// <summary>
    /// Resolves matches: keeps a set that does not overlap, scores it, hits its slots and gathers the chips of the larger ones into
    /// special chips. Counted in <see cref="LevelRule.MatchSolutionsCount"/> from its start to its end, also when it fails.
    /// </summary>
    public IEnumerator MatchSolutions(List<Solution> solutions)
    {
        if (!SessionInfo.current!.isPlaying)
        {
            yield break;
        }

        MatchSolutionsCount++;
        try
        {
            var all = solutions.OrderByDescending(solution => solution.potential).ToList();
            all.ForEach(solution => solution.contents.ForEach(content => content.isMatchSolutions = true));
            var final = NonOverlapping(all);
            matchDate++;
            if (final.Count == 0)
            {
                yield break;
            }

            final.ForEach(ChooseSpecialChip);
            final.Where(solution => !solution.bomb.IsAlive()).ToList().ForEach(ScorePlain);
            foreach (var solution in final)
            {
                HitPlain(solution);
            }

            var special = final.Where(solution => solution.bomb.IsAlive()).ToList();
            if (special.Count == 0)
            {
                yield return Wait.Seconds(PlainMatchPause);
            }
            else
            {
                yield return GatherSpecialChips(special);
            }
        }
        finally
        {
            MatchSolutionsCount--;
            solutions.ForEach(solution => solution.contents.ForEach(content => content.isMatchSolutions = false));
        }
    }

    /// <summary>The largest matches first; one that shares a position with a kept one is dropped.</summary>
    private static List<Solution> NonOverlapping(List<Solution> sorted)
    {
        var free = Slot.allActive.Values.Where(slot => slot.GetCurrentContent() is IColored).Select(slot => slot.position).ToHashSet();
        List<Solution> kept = [];
        foreach (var solution in sorted)
        {
            var positions = solution.contents.Select(content => content.slot.IsAlive() ? content.slot.position : (int2?)null).ToList();
            if (positions.TrueForAll(position => position is { } at && free.Contains(at)))
            {
                kept.Add(solution);
                positions.ForEach(position => free.Remove(position!.Value));
            }
        }

        return kept;
    }

    private void ChooseSpecialChip(Solution solution)
    {
        solution.bombSlot = solution.GetCenteredSlot(content => content is IChip and not IBomb);
        if (!solution.bombSlot.IsAlive())
        {
            solution.bombSlot = solution.GetCenteredSlot();
            return;
        }

        if (combinations.Find(combination => combination.Fits(solution, squares)) is { } fitting)
        {
            lastSwaped.Remove(solution.bombSlot);
            solution.bomb = fitting.bomb;
        }
    }

    private static void ScorePlain(Solution solution)
    {
        var points = SessionInfo.current!.MatchPoint(solution.count);
        foreach (var content in solution.contents)
        {
            content.UseGameScore();
            EventMessegeMgr.SendMsg(
                "event_InGameAddScoreEffect",
                new EventParametar("par_Slot", content.slot),
                new EventParametar("par_Count", points / solution.count),
                new EventParametar("par_Color", content.slot!.color),
                new EventParametar("par_Direct", false));
        }
    }

    /// <summary>The top row first. The contents of a special chip's match are hit only when they have gathered.</summary>
    private void HitPlain(Solution solution)
    {
        var context = MatchContext(solution);
        foreach (var content in solution.contents)
        {
            content.birthDate = -1;
            if (!solution.bomb.IsAlive() && content.slot.IsAlive())
            {
                SimpleChipEffect.ShowEffectBomb(content.Owner.Position, solution.color);
                content.slot.Hit(context);
            }
        }

        SessionInfo.current!.AddCombo(1);
    }

    /// <summary>
    /// Sorts the contents from the top row down, and makes the one context of their hits, which spreads carpet when one of the cells
    /// is carpeted with nothing left over its carpet.
    /// </summary>
    private static HitContext MatchContext(Solution solution)
    {
        solution.contents = [.. solution.contents.OrderByDescending(content => content.slot.IsAlive() ? content.slot.y : int.MinValue)];
        var group = solution.contents.Select(content => content.slot).Where(slot => slot.IsAlive()).Select(slot => slot!).ToList();
        return new HitContext(group, HitReason.Matching, hasCarpet: group.Exists(slot => slot.HasCarpet() && slot.IsLastLayer()));
    }
}
