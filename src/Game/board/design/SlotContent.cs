using System.Xml.Linq;

namespace Tumblewick.Board;

/// <summary>One thing that a stage file places in a slot: a template's name, its kind and its settings.</summary>
public sealed partial class SlotContent(string name, SlotContent.Type type)
{
    public string name { get; set; } = name;

    public Type type { get; set; } = type;

    public List<LevelParameter> parameters { get; set; } = [];

    /// <summary>The parameter of that name, added with default values when it is missing.</summary>
    public LevelParameter this[string key] => parameters.Named(key);

    public bool HasParameter(string key) => parameters.Has(key);

    public SlotContent Clone() => new(name, type) { parameters = parameters.Clones() };

    public static SlotContent Deserialize(XElement element) => Deserialize(element, StageReading.Unnamed, "A content entry");

    internal static SlotContent Deserialize(XElement element, StageReading reading, string item)
    {
        var name = reading.Attribute(element, "name", item);
        item = $"{item} \"{name}\"";
        var type = (Type)reading.Int(reading.Attribute(element, "type", item), item);
        var content = new SlotContent(name, type);
        content.parameters.AddRange(element.Elements("p").Select(p => LevelParameter.Deserialize(p, reading)));
        return content;
    }

    public XElement Serialize(string elementName) =>
        new(
            elementName,
            new XAttribute("name", name),
            new XAttribute("type", ((int)type).ToString(CultureInfo.InvariantCulture)),
            parameters.Select(parameter => parameter.Serialize("p")));
}
