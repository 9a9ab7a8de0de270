using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>The tile on which ingredients are collected. It lasts for the whole stage.</summary>
public sealed class IngredientHolder : ISlotModifier, IGoalExclusive
{
    public bool IsCompatibleWithGoal(ILevelGoal goal) => goal is IngredientsGoal;

    public static bool IsTagVisible(SlotSettings slot) => slot.content.Exists(entry => entry.name == nameof(IngredientHolder));

    public override void Serialize(XElement xml)
    {
    }

    public override void Deserialize(XElement xml, SlotContent slotContent)
    {
    }
}
