using System.Xml.Linq;

namespace Tumblewick.Board;

public sealed partial class SlotGenerator
{
    private const string ChargeKey = "charge";

    public override void Serialize(XElement xml)
    {
        var position = slot.IsAlive() ? slot.position : int2.zero;
        foreach (var (template, controller) in probabilityPrefabs)
        {
            // The shortest text that reads back to the same chance: two decimals would turn a stage's 0.125 into 0.13 on resuming.
            var chance = controller.GetMask(position).ToString("R", CultureInfo.InvariantCulture);
            xml.Add(new XElement(Key(GeneratedWithProbability.keyFormat, template), new XAttribute("value", chance)));
        }

        foreach (var (template, controller) in conditionPrefabs)
        {
            xml.Add(new XElement(Key(GeneratedWithCondition.keyFormat, template), new XAttribute("value", controller.GetMask(position) ? 1 : 0)));
        }

        if (charge.Count > 0)
        {
            xml.Add(new XElement(ChargeKey, string.Join(';', charge.Select(color => ((int)color).ToString(CultureInfo.InvariantCulture)))));
        }
    }

    public override void Deserialize(XElement xml, SlotContent slotContent)
    {
        if (!initialized)
        {
            InitializeContent();
        }

        foreach (var template in probabilityPrefabs.Keys)
        {
            var key = Key(GeneratedWithProbability.keyFormat, template);
            if (xml.Element(key) is { } element)
            {
                slotContent[key].Float = float.Parse((string?)element.Attribute("value") ?? "0", CultureInfo.InvariantCulture);
            }
        }

        foreach (var template in conditionPrefabs.Keys)
        {
            var key = Key(GeneratedWithCondition.keyFormat, template);
            if (xml.Element(key) is { } element)
            {
                slotContent[key].Bool = int.TryParse((string?)element.Attribute("value"), CultureInfo.InvariantCulture, out var on) && on == 1;
            }
        }

        // The snapshot reads into the template's entry, not into a live generator: the queue travels in the entry to the generator
        // that the board then builds from it.
        if (xml.Element(ChargeKey) is { } queued)
        {
            slotContent[ChargeKey].Text = string.Join(';', Colours(queued.Value).Select(color => ((int)color).ToString(CultureInfo.InvariantCulture)));
        }
    }

    /// <summary>A queue of colours as the snapshot writes it; any other text makes the snapshot unreadable.</summary>
    private static IEnumerable<ItemColor> Colours(string text) =>
        [.. text.Split(';').Select(part => (ItemColor)int.Parse(part, NumberStyles.Integer, CultureInfo.InvariantCulture))];

    /// <summary>The colours that a restored snapshot queued for this cell.</summary>
    private void ReadCharge(SlotContent entry)
    {
        charge.Clear();
        if (entry.HasParameter(ChargeKey) && entry[ChargeKey].Text is { Length: > 0 } text)
        {
            charge.AddRange(Colours(text));
        }
    }
}
