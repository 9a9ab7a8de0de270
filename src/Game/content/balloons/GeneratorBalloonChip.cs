using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>
/// A cell that turns the plain chip or bomb lying on it into a balloon after each move, while the balloon goal wants more. It lasts
/// for the whole stage.
/// </summary>
public sealed class GeneratorBalloonChip : ISlotModifier, INeedToBeSetup
{
    private const string ContentName = nameof(GeneratorBalloonChip);

    private const string ValueKey = "Value";

    /// <summary>A chance from 0 to 1, kept with the stage.</summary>
    public float Value { get; set; }

    public static bool IsTagVisible(SlotSettings slot) => slot.content.Exists(entry => entry.name == ContentName);

    public void OnSetupByContentInfo(Slot slot, SlotContent info) => Value = info[ValueKey].Float;

    public void OnSetup(Slot slot)
    {
    }

    /// <summary>A draw against <see cref="Value"/>. Generation goes by the goal alone and does not ask it.</summary>
    public bool GenerationCondition() => Rng.Play.Value <= Value;

    public override void Serialize(XElement xml) => xml.SetAttributeValue(ValueKey, Value.ToString("R", CultureInfo.InvariantCulture));

    public override void Deserialize(XElement xml, SlotContent slotContent) =>
        slotContent[ValueKey].Float = float.Parse((string?)xml.Attribute(ValueKey) ?? "0", CultureInfo.InvariantCulture);
}
