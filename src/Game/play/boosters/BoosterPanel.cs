namespace Tumblewick.Play;

/// <summary>Which boosters the stage may offer.</summary>
public static class BoosterPanel
{
    /// <summary>
    /// A booster tied to some rules is offered only with one of them; one tied to goals only when some goal of the stage suits it.
    /// </summary>
    public static bool Validate(IBooster booster)
    {
        if (SessionInfo.current is not { } session)
        {
            return booster is not (ILevelRuleExclusive or IGoalExclusive);
        }

        if (booster is ILevelRuleExclusive exclusive && !exclusive.IsCompatibleWith(session.rule))
        {
            return false;
        }

        return booster is not IGoalExclusive byGoal || session.goals.OfType<ILevelGoal>().Any(byGoal.IsCompatibleWithGoal);
    }
}
