namespace Tumblewick.Content;

/// <summary>Bring so many ingredients down onto their holders.</summary>
public sealed class IngredientsGoal : PieceGoal<IngredientChip, IngredientsGoal>
{
    protected override GoalItem Item => GoalItem.Paper;

    public override string counter => "TargetCounterIngredient";

    protected override Event<ISlotContent> CountedOn => Project.onSlotContentDestroyed;

    /// <summary>A cell is worth clearing when it lies on an ingredient's way down to a holder, more so the more ingredients above it.</summary>
    public override int GetAssess(Slot slot)
    {
        if (slot.chip is IngredientChip ingredient && ingredient.IsAlive())
        {
            return 0;
        }

        if (!slot.CheckModifier(IsHolder) && !slot.GetFallDownList().Exists(below => below.CheckModifier(IsHolder)))
        {
            return 0;
        }

        var above = slot.GetFallUpList().Count(up => up.chip is IngredientChip chip && chip.IsAlive());
        return (10 * above) + 1 + (slot.block is ILayered ? 1 : 0);
    }

    protected override int ActiveOf(Table_stage_database row) => row.SC_active;

    private static bool IsHolder(ISlotModifier modifier) => modifier is IngredientHolder;
}
