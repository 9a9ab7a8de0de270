using System.Xml.Linq;

namespace Tumblewick.Board;

public abstract partial class ILevelExtension
{
    public sealed partial class LevelExtensionInfo
    {
        /// <summary>Reads an "exten" element. Without a "type" the entry is absent, and null stands in its place.</summary>
        public static LevelExtensionInfo? CteateAndDeserialize(XElement element) =>
            CteateAndDeserialize(element, StageReading.Unnamed, "An extension");

        internal static LevelExtensionInfo? CteateAndDeserialize(XElement element, StageReading reading, string item)
        {
            if (element.Attribute("type")?.Value is not { } name)
            {
                return null;
            }

            item = $"{item} \"{name}\"";
            var entry = new LevelExtensionInfo(reading.Template<ILevelExtension>(name, item));
            var slots = element.Elements("slot");
            entry.slotParameters.AddRange(slots.Select(slot => SlotExtension.Deserialize(slot, reading, $"A slot of {item}")));
            entry.levelParameters.AddRange(element.Elements("level").Select(level => LevelParameter.Deserialize(level, reading)));
            return entry;
        }

        /// <summary>The "exten" form. An entry without a template is written as an empty element.</summary>
        public XElement Serialize(string elementName) => Serialize(this, elementName);

        internal static XElement Serialize(LevelExtensionInfo? entry, string elementName) =>
            entry is not null && entry.prefab.IsAlive()
                ? Write(elementName, entry.prefab.Owner.Name, entry.slotParameters, entry.levelParameters)
                : new XElement(elementName);

        /// <summary>The "exten" form, for an extension known by its template's name alone.</summary>
        internal static XElement Write(string elementName, string template, IEnumerable<SlotExtension> slots, IEnumerable<LevelParameter> level)
        {
            var element = new XElement(elementName, new XAttribute("type", template));
            foreach (var slot in slots)
            {
                var slotElement = new XElement("slot");
                slot.Serialize(slotElement);
                element.Add(slotElement);
            }

            element.Add(level.Select(parameter => parameter.Serialize("level")));
            return element;
        }
    }
}
