using System.Xml.Linq;
using Varnok.GameCore;

namespace Tumblewick.Board;

/// <summary>
/// Reads the required parts of a stage file. A part that is missing or unreadable fails the whole read with a
/// <see cref="StageFileException"/> that names the stage and the item, so that a broken file is found from its message alone.
/// </summary>
internal sealed class StageReading
{
    /// <summary>For records read on their own, outside a stage file.</summary>
    public static StageReading Unnamed => new();

    /// <summary>The stage's number, once it has been read.</summary>
    public int? Number { get; set; }

    private string Stage => Number is { } number ? $"Stage {number}" : "The stage file";

    public string Attribute(XElement element, string name, string item) =>
        element.Attribute(name)?.Value ?? throw Fault($"{item} has no attribute \"{name}\".");

    public XElement Child(XElement element, string name, string item) =>
        element.Element(name) ?? throw Fault($"{item} has no element \"{name}\".");

    public int Int(string text, string item) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Fault($"{item}: \"{text}\" is not a whole number.");

    public float Float(string text, string item) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Fault($"{item}: \"{text}\" is not a number.");

    public int2 Coordinate(string text, string item)
    {
        try
        {
            return int2.Parse(text);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            throw Fault($"{item}: \"{text}\" is not a cell like (2, 3).", fault);
        }
    }

    /// <summary>A template by name, through the template manager; a missing one fails here rather than deep in the build.</summary>
    public T? Template<T>(string name, string item)
        where T : class
    {
        try
        {
            return ContentUtill.GetPrefab<T>(name);
        }
        catch (KeyNotFoundException fault)
        {
            throw Fault($"{item} names the template \"{name}\", which does not exist.", fault);
        }
    }

    public StageFileException Fault(string message, Exception? cause = null) => new($"{Stage}: {message}", cause);
}
