using System.Xml.Linq;
using Varnok.GameCore;

namespace Tumblewick.Play;

public abstract partial class ActionInfo
{
    /// <summary>A flag is on only when written exactly "1"; a missing one keeps the default.</summary>
    protected static bool Flag(XElement xml, string attribute, bool fallback) =>
        xml.Attribute(attribute)?.Value is { } text ? text == "1" : fallback;

    /// <exception cref="FormatException">The value is no whole number.</exception>
    protected static int Integer(XElement xml, string attribute, int fallback) =>
        xml.Attribute(attribute)?.Value is { } text ? int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture) : fallback;

    protected static string Text(XElement xml, string attribute, string fallback) => xml.Attribute(attribute)?.Value ?? fallback;

    /// <summary>Positions written "(x, y)" and parted by ";".</summary>
    /// <exception cref="FormatException">An item isn't written so.</exception>
    protected static List<int2> Slots(XElement xml, string attribute)
    {
        var text = xml.Attribute(attribute)?.Value ?? "";
        return [.. text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(Position)];
    }

    protected static string Written(IEnumerable<int2> slots) => string.Join(";", slots.Select(slot => slot.ToString()));

    protected static string Written(bool flag) => flag ? "1" : "0";

    protected static string Written(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static int2 Position(string item) =>
        item.StartsWith('(') && item.EndsWith(')') ? int2.Parse(item) : throw new FormatException($"\"{item}\" is no position written (x, y).");
}
