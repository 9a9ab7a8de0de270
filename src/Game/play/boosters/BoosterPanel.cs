namespace Tumblewick.Play;

/// <summary>The kit's row of boosters of one kind: a button for every loaded booster of that kind that suits the stage.</summary>
public sealed partial class BoosterPanel : Component
{
    public enum Type
    {
        SingleUse = 0,
        MultipleUse = 1,
    }

    /// <summary>The template of each button, taken from the kit content by its name.</summary>
    public BoosterButton? button { get; init; }

    public Type type { get; init; }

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

    protected override void OnEnable()
    {
        foreach (var child in Owner.Children.ToList())
        {
            child.Destroy();
        }

        if (!button.IsAlive())
        {
            return;
        }

        var kinds = ContentUtill.GetPrefabList<IBooster>(booster => type == Type.SingleUse ? booster is ISingleUseBooster : booster is IMultipleUseBooster);
        foreach (var booster in kinds.OrderBy(booster => booster.Owner.Name, StringComparer.Ordinal).Where(Validate))
        {
            var made = Varnok.GameCore.Content.GetItem<BoosterButton>(button.Owner.Name);
            if (!made.IsAlive())
            {
                continue;
            }

            made.SetPrefab(booster);
            made.icon.OrNull()?.Sprite = booster.icon;
            made.Owner.SetParent(Owner, keepWorld: false);
            made.Owner.Reset();
        }
    }
}
