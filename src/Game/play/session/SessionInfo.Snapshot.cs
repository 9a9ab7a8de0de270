using System.Xml.Linq;

namespace Tumblewick.Play;

public sealed partial class SessionInfo
{
    private const string SnapshotKey = "lastSession";
    private const string ChecksumKey = SnapshotKey + "@";

    /// <summary>
    /// The session as a stage snapshot: stage, score, moves, mask and booster flag, then what the rule, each cell, each big
    /// object, each goal, each reaction provider and each extension writes of itself.
    /// </summary>
    public string ToXml()
    {
        var root = new XElement(
            "session",
            new XAttribute("level_number", Number(design.number)),
            new XAttribute("score", Number(score)),
            new XAttribute("moves_count", Number(design.movesCount)),
            new XAttribute("color_mask", string.Join(",", colorMask.Select(entry => $"{(int)entry.Key}:{(int)entry.Value}"))),
            new XAttribute("boosterSelected", boosterSelected ? "True" : "False"),
            new XAttribute("deepIndex", Number(deepIndex)));
        XElement[] parts = [new("rule"), new("slots"), new("bigObjects"), new("goals"), new("reactions"), new("extensions")];
        root.Add(parts);
        var (ruleElement, slots, bigObjects, goalElements, providers, extensions) = (parts[0], parts[1], parts[2], parts[3], parts[4], parts[5]);
        rule.Serialize(ruleElement);
        goals.ForEach(goal => goalElements.Add(Written(goal.Owner.Name, goal.Serialize)));
        foreach (var entry in design.slots)
        {
            if (Slot.HasSlot(entry.position) is not { } slot || !slot.IsAlive())
            {
                continue;
            }

            slots.Add(Written("slot", slot.Serialize));
            foreach (var big in slot.Content().OfType<IBigObject>().OfType<ISlotContent>().Where(big => big.slot == slot))
            {
                var element = Written(TemplateName(big), big.Serialize);
                element.SetAttributeValue("position", slot.position.ToString());
                bigObjects.Add(element);
            }
        }

        reactions.ForEach(provider => providers.Add(Written(provider.GetType().Name, provider.Serialize)));
        ILiveContentUtill.GetAll<ILevelExtension>().ForEach(extension => extensions.Add(Written(extension.Owner.Name, extension.Serialize)));
        return root.ToString();
    }

    /// <summary>Stores the snapshot and its checksum, unless saving is off, or is off for this stage and not forced.</summary>
    public void Save(bool force)
    {
        if (!SessionAssistant.main.IsAlive() || !SessionAssistant.main.save_sessions || (!settings.allowsToSave && !force))
        {
            return;
        }

        var text = ToXml();
        Preferences.SetString(SnapshotKey, text);
        Preferences.SetString(ChecksumKey, Checksum(text));
        Preferences.Save();
    }

    /// <summary>The stored snapshot as a new session, or null when there is none, saving is off, or it was changed since.</summary>
    public static SessionInfo? Load()
    {
        if (!SessionAssistant.main.IsAlive() || !SessionAssistant.main.save_sessions)
        {
            return null;
        }

        var text = Preferences.GetString(SnapshotKey);
        if (text.Length == 0 || Preferences.GetString(ChecksumKey) != Checksum(text))
        {
            return null;
        }

        var session = FromXml(text);
        if (session is not null)
        {
            LevelDesign.selected = session.design;
        }

        return session;
    }

    public static void RemoveSavedSession()
    {
        Preferences.DeleteKey(SnapshotKey);
        Preferences.DeleteKey(ChecksumKey);
        Preferences.Save();
    }

    private static string Checksum(string text) => text.CheckSum().ToString(CultureInfo.InvariantCulture);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The name of the template that a live content was made from.</summary>
    private static string TemplateName(ISlotContent content) => content.original.IsAlive() ? content.original.Name : content.Owner.Name;

    private static XElement Written(string name, Action<XElement> write)
    {
        var element = new XElement(name);
        write(element);
        return element;
    }
}
