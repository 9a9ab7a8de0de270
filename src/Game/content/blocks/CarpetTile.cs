using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>The carpet of a carpeted cell. Nothing removes it.</summary>
public sealed partial class CarpetTile : ISlotModifier, IGoalExclusive
{
    /// <summary>Whether a cell of the stage design is carpeted.</summary>
    public static bool IsTagVisible(SlotSettings slot) => slot.HasContent("CarpetTile");

    public bool IsCompatibleWithGoal(ILevelGoal goal) => goal is CarpetGoal;

    public override void Serialize(XElement xml)
    {
    }

    public override void Deserialize(XElement xml, SlotContent slotContent)
    {
    }
}
