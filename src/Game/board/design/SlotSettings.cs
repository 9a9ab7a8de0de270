using System.Xml.Linq;
using Varnok.GameCore;

namespace Tumblewick.Board;

/// <summary>One cell of a stage file and what lies in it, in file order.</summary>
public sealed class SlotSettings(int2 position)
{
    public SlotSettings(int x, int y) : this(new int2(x, y)) { }

    public int2 position { get; set; } = position;

    public List<SlotContent> content { get; set; } = [];

    /// <summary>The first chip entry. Setting one replaces every chip entry, and the new one goes last.</summary>
    public SlotContent? chip
    {
        get => First(SlotContent.Type.Chip);
        set => Replace(SlotContent.Type.Chip, value);
    }

    /// <summary>The first block entry. Setting one replaces every block entry, and the new one goes last.</summary>
    public SlotContent? block
    {
        get => First(SlotContent.Type.Block);
        set => Replace(SlotContent.Type.Block, value);
    }

    /// <summary>What the player sees on top: the block, else the chip.</summary>
    public SlotContent? current => block ?? chip;

    public bool HasContent(string name) => content.Exists(entry => entry.name == name);

    public SlotContent? GetSlotContent(string name) => content.Find(entry => entry.name == name);

    /// <summary>A copy with copied entries. The chip and then the block entry move behind every other entry.</summary>
    public SlotSettings Clone()
    {
        var copy = new SlotSettings(position) { content = content.ConvertAll(entry => entry.Clone()) };
        if (chip is { } ownChip)
        {
            copy.chip = ownChip.Clone();
        }

        if (block is { } ownBlock)
        {
            copy.block = ownBlock.Clone();
        }

        return copy;
    }

    public static SlotSettings Deserialize(XElement element) => Deserialize(element, StageReading.Unnamed);

    internal static SlotSettings Deserialize(XElement element, StageReading reading)
    {
        var position = reading.Coordinate(reading.Attribute(element, "position", "A slot"), "A slot's position");
        var slot = new SlotSettings(position);
        var contents = element.Elements("c").Select((c, index) => (Element: c, Item: $"Content {index + 1} of the slot {position}"));
        slot.content.AddRange(contents.Select(c => SlotContent.Deserialize(c.Element, reading, c.Item)));
        return slot;
    }

    public XElement Serialize(string elementName) =>
        new(elementName, new XAttribute("position", position.ToString()), content.Select(entry => entry.Serialize("c")));

    private SlotContent? First(SlotContent.Type type) => content.Find(entry => entry.type == type);

    private void Replace(SlotContent.Type type, SlotContent? value)
    {
        content.RemoveAll(entry => entry.type == type);
        if (value is not null)
        {
            value.type = type;
            content.Add(value);
        }
    }
}
