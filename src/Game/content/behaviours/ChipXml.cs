using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>The whole-number attributes that board objects keep in the stage snapshot, and their whole-number settings.</summary>
internal static class ChipXml
{
    /// <summary>Writes whole-number attributes into the content's element of the stage snapshot, in order.</summary>
    public static void Write(this XElement xml, params ReadOnlySpan<(string Name, int Value)> values)
    {
        foreach (var (name, value) in values)
        {
            xml.SetAttributeValue(name, value.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Reads whole-number attributes of the snapshot back into the content entry's parameters of the same names.</summary>
    public static void Read(this SlotContent entry, XElement xml, params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            entry[name].Int = Read(xml, name);
        }
    }

    public static void ReadColour(XElement xml, SlotContent entry, string name = "color") => entry[name].ItemColor = (ItemColor)Read(xml, name);

    /// <summary>A whole-number setting of the stage file, 0 when absent.</summary>
    public static int Number(this SlotContent info, string key) => info.HasParameter(key) ? info[key].Int : 0;

    private static int Read(XElement xml, string name) => int.Parse((string?)xml.Attribute(name) ?? "0", CultureInfo.InvariantCulture);
}
