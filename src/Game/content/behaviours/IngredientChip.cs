using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>A chip that nothing matches or blows up. It falls until it rests on a holder, where it is collected.</summary>
public sealed class IngredientChip : IChip, IDestroyable, IGeneratedWithCondition, IGoalExclusive
{
    private const float GenerationChance = 0.4f;

    public int destroyReward => 1;

    /// <summary>The hit generation in which the last ingredient was collected; the stage keeps it.</summary>
    public static int lastDestroyDate
    {
        get => StageMemory<Collected>.Current.Date;
        set => StageMemory<Collected>.Current.Date = value;
    }

    public bool OnHolder => slot.IsAlive() && slot.CheckModifier(modifier => modifier is IngredientHolder);

    /// <summary>Only a hit on a holder counts: it collects the ingredient. Elsewhere every hit is refused.</summary>
    public override int Hit(HitContext? context) => OnHolder ? base.Hit(context) : 0;

    public override void OnLand()
    {
        base.OnLand();
        Hit(new HitContext(HitReason.Reaction, hasCarpet: false));
    }

    public bool GenerationCondition() =>
        SessionInfo.current is { } session && session.goals.OfType<IngredientsGoal>().FirstOrDefault() is { } goal
        && !session.IsCompleteTarget() && ILiveContentUtill.Count<IngredientChip>() < IngredientsGoal.activeCount
        && lastDestroyDate < session.rule.matchDate && Rng.Play.Value > GenerationChance && goal.IsAlive();

    public bool IsCompatibleWithGoal(ILevelGoal goal) => goal is IngredientsGoal;

    public static bool IsTagVisible(SlotSettings slot) => ChipRules.GeneratorSwitch(slot, "Ingredient") == 1;

    public IEnumerator Destroying()
    {
        if (SessionInfo.current is { } session)
        {
            lastDestroyDate = session.rule.matchDate;
        }

        this.Score("GM_Pen", direct: true);
        sound.OrNull()?.Play("Destroying");
        yield return animator.IsAlive() ? animator.PlayAndWait("Destroying") : null;
    }

    public override void Serialize(XElement xml)
    {
    }

    public override void Deserialize(XElement xml, SlotContent slotContent)
    {
    }

    private sealed class Collected
    {
        public int Date { get; set; }
    }
}
