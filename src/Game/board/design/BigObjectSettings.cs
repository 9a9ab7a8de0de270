/*
 * Pairs a multi-cell object's content with its anchor cell, and converts the pair to and from an
 * element with a "position" attribute and a "c" child. LevelDesign's reader later checks that the
 * anchor is one of the stage's cells.
 */
using System.Xml.Linq;
using Varnok.GameCore;

namespace Tumblewick.Board;

/// <summary>An object that covers several cells, placed by the cell of its zero offset, as a rule its lower-left one.</summary>
public sealed class BigObjectSettings(SlotContent content, int2 position)
{
    public SlotContent content { get; set; } = content;

    public int2 position { get; set; } = position;

    public BigObjectSettings Clone() => new(content.Clone(), position);

    public static BigObjectSettings Deserialize(XElement element) => Deserialize(element, StageReading.Unnamed);

    internal static BigObjectSettings Deserialize(XElement element, StageReading reading)
    {
        // The position is read before the content because it goes into the item label that the
        // content's reading receives.
        var position = reading.Coordinate(reading.Attribute(element, "position", "A big object"), "A big object's position");
        var item = $"The big object at {position}";
        return new(SlotContent.Deserialize(reading.Child(element, "c", item), reading, item), position);
    }

    public XElement Serialize(string elementName) =>
        new(elementName, new XAttribute("position", position.ToString()), content.Serialize("c"));
}
