using System.Xml.Linq;

namespace Tumblewick.Board;

public abstract partial class ILevelExtension
{
    /// <summary>The entry that the extension was built from; the builder sets it before <see cref="Setup"/>.</summary>
    public LevelExtensionInfo? info { get; set; }

    /// <summary>Changes the freshly built board.</summary>
    public abstract void Setup(LevelExtensionInfo entry);

    /// <summary>Reads the snapshot's nested form: one "info" with a "slot" per cell entry and a "level" per stage-wide setting.</summary>
    /// <exception cref="NullReferenceException">The element has no "info".</exception>
    public virtual void Deserialize(XElement xml, LevelExtensionInfo entry)
    {
        var nested = xml.Element("info") ?? throw new NullReferenceException($"The snapshot of {Owner.Name} has no info.");
        entry.slotParameters.AddRange(nested.Elements("slot").Select(SlotExtension.Deserialize));
        entry.levelParameters.AddRange(nested.Elements("level").Select(LevelParameter.Deserialize));
    }

    /// <summary>Writes the extension's own entry in the nested form.</summary>
    public virtual void Serialize(XElement xml)
    {
        var nested = new XElement("info");
        foreach (var slot in info?.slotParameters ?? [])
        {
            var element = new XElement("slot");
            slot.Serialize(element);
            nested.Add(element);
        }

        nested.Add((info?.levelParameters ?? []).Select(parameter => parameter.Serialize("level")));
        xml.Add(nested);
    }
}
