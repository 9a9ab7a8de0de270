using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>A brick wall over a cell that no hit removes.</summary>
public sealed partial class UndeadBlocker : IBlock, INeedToBeSetup
{
    public override bool CanItContainChip() => false;

    public void OnSetupByContentInfo(Slot slot, SlotContent info)
    {
    }

    public void OnSetup(Slot slot)
    {
    }

    public override void Serialize(XElement xml)
    {
    }

    public override void Deserialize(XElement xml, SlotContent slotContent)
    {
    }
}
