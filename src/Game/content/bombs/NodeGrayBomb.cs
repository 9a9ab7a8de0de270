using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>
/// A colour bomb that keeps a colour for its strikes but answers no colour to any test, so that it never matches. Its strikes
/// reach colour boxes of that colour too.
/// </summary>
public class NodeGrayBomb : NodeBomb, IColored, INeedToBeSetup
{
    /// <summary>The colour that it strikes.</summary>
    public ItemColor targetColor_t { get; private set; } = ItemColor.Unknown;

    public ItemColor color
    {
        get => ItemColor.Unknown;
        set => targetColor_t = value;
    }

    public override List<Slot> GetTargets(IChip? partner)
    {
        targetColor = targetColor_t;
        return partner is NodeBomb
            ? [.. Slot.allActive.Values.Where(cell => cell.GetCurrentContent() is IDestroyable)]
            : [.. Slot.allActive.Values.Where(cell => cell.color == targetColor_t)];
    }

    public void OnSetupByContentInfo(Slot slot, SlotContent info) => Repaint(this, info["color"].ItemColor);

    public void OnSetup(Slot slot) => Repaint(this, BombKit.Settled(targetColor_t));

    public override void Serialize(XElement xml) => xml.Write(("color", (int)targetColor_t));

    public override void Deserialize(XElement xml, SlotContent slotContent) => ChipXml.ReadColour(xml, slotContent);
}
