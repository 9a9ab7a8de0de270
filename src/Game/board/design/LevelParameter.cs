using System.Xml.Linq;
using Varnok.GameCore;

namespace Tumblewick.Board;

/// <summary>A named setting of a stage file. Every board object, goal and extension reads its own settings from these.</summary>
public sealed class LevelParameter(string name)
{
    public string name { get; set; } = name;

    /// <summary>Every number, whole ones included.</summary>
    public float Float { get; set; }

    public ItemColor ItemColor { get; set; } = ItemColor.Unknown;

    public int2 Coordinate { get; set; } = int2.zero;

    public string Text { get; set; } = "";

    /// <summary>The number rounded to the nearest whole one, halves to the even neighbour.</summary>
    public int Int
    {
        get => (int)MathF.Round(Float, MidpointRounding.ToEven);
        set => Float = value;
    }

    /// <summary>True exactly when the number is 1.</summary>
    public bool Bool
    {
        get => Float == 1;
        set => Float = value ? 1 : 0;
    }

    /// <summary>Reads "param", "p" and "level" elements alike. Others are ignored; the text is <see cref="Text"/>.</summary>
    public static LevelParameter Deserialize(XElement element) => Deserialize(element, StageReading.Unnamed);

    internal static LevelParameter Deserialize(XElement element, StageReading reading)
    {
        var parameter = new LevelParameter("") { Text = element.Value };
        foreach (var attribute in element.Attributes())
        {
            switch (attribute.Name.LocalName)
            {
                case "name":
                    parameter.name = attribute.Value;
                    break;
                case "value":
                    parameter.Float = reading.Float(attribute.Value, $"the parameter \"{parameter.name}\"");
                    break;
                case "coord":
                    parameter.Coordinate = reading.Coordinate(attribute.Value, $"the parameter \"{parameter.name}\"");
                    break;
                case "color":
                    parameter.ItemColor = (ItemColor)reading.Int(attribute.Value, $"the parameter \"{parameter.name}\"");
                    break;
            }
        }

        return parameter;
    }

    public XElement Serialize(string elementName)
    {
        var element = new XElement(elementName);
        Serialize(element);
        return element;
    }

    /// <summary>Fills an element that the caller made.</summary>
    public void Serialize(XElement element)
    {
        if (name.Length > 0)
        {
            element.SetAttributeValue("name", name);
        }

        // "R" is the shortest text that reads back to the same float.
        element.SetAttributeValue("value", Float.ToString("R", CultureInfo.InvariantCulture));
        if (Coordinate != int2.zero)
        {
            element.SetAttributeValue("coord", Coordinate.ToString());
        }

        element.SetAttributeValue("color", ((int)ItemColor).ToString(CultureInfo.InvariantCulture));
        if (Text.Length > 0)
        {
            element.Add(new XText(Text));
        }
    }

    /// <summary>A copy of every field.</summary>
    public LevelParameter Clone() => new(name) { Float = Float, ItemColor = ItemColor, Coordinate = Coordinate, Text = Text };
}
