using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>
/// A colour bomb of a colour of its own: a match of its colour sets it off, and it strikes that colour whatever its partner is.
/// </summary>
public class ColoredNodeBomb : NodeBomb, IColored, INeedToBeSetup
{
    public const string Template = "ColoredCake";

    public ItemColor color { get; set; } = ItemColor.Unknown;

    public void OnSetupByContentInfo(Slot slot, SlotContent info) => Repaint(this, info["color"].ItemColor);

    /// <summary>Keeps a colour of the stage; any other gives way to one of them.</summary>
    public void OnSetup(Slot slot) => Repaint(this, BombKit.Settled(color));

    public override void Serialize(XElement xml) => xml.Write(("color", (int)color));

    public override void Deserialize(XElement xml, SlotContent slotContent) => ChipXml.ReadColour(xml, slotContent);
}
