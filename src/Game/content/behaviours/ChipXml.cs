using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>The whole-number attributes that these chips keep in the stage snapshot.</summary>
internal static class ChipXml
{
    public static void Write(XElement xml, string name, int value) => xml.SetAttributeValue(name, value.ToString(CultureInfo.InvariantCulture));

    public static int Read(XElement xml, string name) => int.Parse((string?)xml.Attribute(name) ?? "0", CultureInfo.InvariantCulture);

    /// <summary>Copies a whole-number attribute into the content entry's parameter of the same name.</summary>
    public static void ReadNumber(XElement xml, SlotContent entry, string name) => entry[name].Float = Read(xml, name);

    public static void ReadColour(XElement xml, SlotContent entry, string name = "color") => entry[name].ItemColor = (ItemColor)Read(xml, name);
}
