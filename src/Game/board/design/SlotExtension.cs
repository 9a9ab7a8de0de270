using System.Xml.Linq;
using Varnok.GameCore;

namespace Tumblewick.Board;

/// <summary>What one level extension says about one cell.</summary>
public sealed class SlotExtension(int2 coord)
{
    public int2 coord { get; set; } = coord;

    public List<LevelParameter> parameters { get; set; } = [];

    /// <summary>The parameter of that name, added with default values when it is missing.</summary>
    public LevelParameter this[string key] => parameters.Named(key);

    public bool HasParameter(string key) => parameters.Has(key);

    public SlotExtension Clone() => new(coord) { parameters = parameters.Clones() };

    public static SlotExtension Deserialize(XElement element) => Deserialize(element, StageReading.Unnamed, "An extension's slot");

    internal static SlotExtension Deserialize(XElement element, StageReading reading, string item)
    {
        var coord = reading.Coordinate(reading.Attribute(element, "coord", item), $"{item}'s coord");
        var slot = new SlotExtension(coord);
        slot.parameters.AddRange(element.Elements("param").Select(param => LevelParameter.Deserialize(param, reading)));
        return slot;
    }

    /// <summary>Fills an element that the caller made.</summary>
    public void Serialize(XElement element)
    {
        element.SetAttributeValue("coord", coord.ToString());
        element.Add(parameters.Select(parameter => parameter.Serialize("param")));
    }
}
