/*
 * Rebuilds a playable session from its saved XML text. FromXml edits a clone of the stage's design
 * first, because Bake builds the live rule and goals from that design, and it writes the running
 * state only after Bake. The readers for cells, goals, providers and extensions share one pattern:
 * clear the list, match each element's name to a loaded template or class, and let that fill a new
 * entry. The small helpers at the end throw on missing or malformed values, and FromXml turns
 * those exceptions into null. The result is not published here; SessionInfo.current is left to the
 * caller.
 */
using System.Xml;
using System.Xml.Linq;
using Varnok.GameCore;

namespace Tumblewick.Play;

public sealed partial class SessionInfo
{
    /// <summary>
    /// A new session from a snapshot: the stage's design with the snapshot's cells, big objects, goals and extensions, baked with
    /// the snapshot's mask and no colouring, then the score, the reaction providers and the rule's own state. A snapshot that
    /// can't be read is logged and answers null; names that the game doesn't know are passed over.
    /// </summary>
    public static SessionInfo? FromXml(string raw)
    {
        try
        {
            var root = SafeXml.ParseDocument(raw).Root ?? throw new XmlException("The snapshot has no root element.");
            var design = LevelAssistant.main.GetDesign(Int(root, "level_number")).Clone();
            // BurnMove and AddMove count on the design itself, so the moves left are restored
            // there rather than on the session.
            design.movesCount = Int(root, "moves_count");
            ReadCells(root, design);
            ReadGoals(root, design);
            var session = new SessionInfo();
            session.SetDesign(design);
            // SetDesign and SetMask do nothing once the session is baked, so both must come before
            // Bake. For the mask, "1:3,2:5" maps 1 to 3 and 2 to 5, an empty text gives an empty
            // mask, and a logical colour given twice throws.
            session.SetMask(ReadMask(Attribute(root, "color_mask")));
            session.Bake(colorGeneration: false);
            session.score = Int(root, "score");
            // Must follow Bake, which sets the starting row of a deep stage and would overwrite
            // the saved one.
            session.deepIndex = Int(root, "deepIndex");
            session.boosterSelected = bool.Parse(Attribute(root, "boosterSelected"));
            ReadProviders(root, session);
            // The session holds this same design object, so extensions filled in after Bake still
            // reach it, and they are in place before the rule reads its state.
            ReadExtensions(root, design);
            session.rule.Deserialize(Element(root, "rule"));
            return session;
        }
        catch (Exception fault) when (fault is XmlException or FormatException or OverflowException or InvalidOperationException or ArgumentException or KeyNotFoundException or StageFileException)
        {
            Log.Exception(fault);
            // The failure may come after Bake has already emitted the rule and goals, so the field
            // is removed before null is returned.
            FieldAssistant.RemoveField();
            return null;
        }
    }

    private static void ReadCells(XElement root, LevelDesign design)
    {
        // A template name given twice makes the dictionary throw: the snapshot can't say which one it means.
        var templates = ContentUtill.GetPrefabList<ISlotContent>().ToDictionary(template => template.Owner.Name);
        design.slots.Clear();
        foreach (var cell in Element(root, "slots").Elements())
        {
            var entry = new SlotSettings(int2.Parse(Attribute(cell, "position")));
            foreach (var element in cell.Elements())
            {
                // Unknown cell content is skipped and the cell itself stays, possibly empty. Known
                // entries keep the order of the file.
                if (templates.TryGetValue(element.Name.LocalName, out var template))
                {
                    entry.content.Add(Read(template, element));
                }
            }

            design.slots.Add(entry);
        }

        design.bigObjects.Clear();
        // Unlike "slots", this element may be missing, which means no big objects.
        foreach (var element in root.Element("bigObjects")?.Elements() ?? [])
        {
            // Stricter than for cell content: an unknown name here rejects the whole snapshot.
            var template = templates.TryGetValue(element.Name.LocalName, out var found) ? found
                : throw new KeyNotFoundException($"The snapshot names a big object \"{element.Name.LocalName}\" that the game doesn't have.");
            design.bigObjects.Add(new BigObjectSettings(Read(template, element), int2.Parse(Attribute(element, "position"))));
        }
    }

    private static SlotContent Read(ISlotContent template, XElement element)
    {
        var entry = new SlotContent(template.Owner.Name, SlotContent.GetContentType(template));
        template.Deserialize(element, entry);
        return entry;
    }

    private static void ReadGoals(XElement root, LevelDesign design)
    {
        var templates = ContentUtill.GetPrefabList<ILevelGoal>();
        design.goals.Clear();
        foreach (var element in Element(root, "goals").Elements())
        {
            // An unknown goal is dropped. If none remains, IsCompleteTarget answers true, since it
            // holds for an empty list.
            if (templates.Find(template => template.Owner.Name == element.Name.LocalName) is { } template)
            {
                var entry = new LevelGoalInfo(template);
                template.Deserialize(element, entry);
                design.goals.Add(entry);
            }
        }
    }

    private static void ReadProviders(XElement root, SessionInfo session)
    {
        var kinds = Utils.FindInheritorTypes<IReactionProvider>();
        session.reactions.Clear();
        foreach (var element in Element(root, "reactions").Elements())
        {
            // Matched by the bare class name, so renaming a provider class makes older snapshots
            // lose it. The class also needs a public parameterless constructor.
            if (kinds.Find(kind => kind.Name == element.Name.LocalName) is { } kind && Activator.CreateInstance(kind) is IReactionProvider provider)
            {
                provider.Deserizalie(element);
                session.reactions.Add(provider);
            }
        }
    }

    private static void ReadExtensions(XElement root, LevelDesign design)
    {
        var templates = ContentUtill.GetPrefabList<ILevelExtension>();
        design.extensions.Clear();
        foreach (var element in Element(root, "extensions").Elements())
        {
            if (templates.Find(template => template.Owner.Name == element.Name.LocalName) is { } template)
            {
                var entry = new ILevelExtension.LevelExtensionInfo(template);
                template.Deserialize(element, entry);
                design.extensions.Add(entry);
            }
        }
    }

    /// <summary>The mask's entries, each "logical:physical"; an entry of another shape makes the snapshot unreadable.</summary>
    private static Dictionary<ItemColor, ItemColor> ReadMask(string text) =>
        text.Length == 0 ? [] : text.Split(',').Select(entry => entry.Split(':') is [var logical, var physical]
            ? (logical, physical) : throw new FormatException($"The snapshot's colour \"{entry}\" is not a pair.")).ToDictionary(
            pair => (ItemColor)int.Parse(pair.logical, NumberStyles.Integer, CultureInfo.InvariantCulture),
            pair => (ItemColor)int.Parse(pair.physical, NumberStyles.Integer, CultureInfo.InvariantCulture));

    /// <summary>
    /// Looks at direct children only. An element that is present but empty passes; a missing one
    /// makes the snapshot unreadable.
    /// </summary>
    private static XElement Element(XElement parent, string name) =>
        parent.Element(name) ?? throw new FormatException($"The snapshot has no \"{name}\".");

    private static string Attribute(XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw new FormatException($"The snapshot's \"{element.Name}\" has no \"{name}\".");

    /// <summary>
    /// Parsed the same way under every system language. A sign is accepted, while "1.5" or a number
    /// beyond the int range throws and so rejects the snapshot.
    /// </summary>
    private static int Int(XElement element, string name) => int.Parse(Attribute(element, name), NumberStyles.Integer, CultureInfo.InvariantCulture);
}
