/*
 * Converts the player's profile to and from two formats: XML for the device and JSON for online.
 * Both go through Tasks, so the three timed tasks have the same keys in each. Deserialize fills a
 * new user, derives the session count and only then hands the tasks to TrueTime. DeserializeJSON
 * schedules nothing and leaves the user ID, last save and session count as a new user has them,
 * since SerializeJSON writes none of these.
 */
using System.Xml.Linq;

namespace Tumblewick.Data;

public sealed partial class CurrentUser
{
    /// <summary>
    /// The keys are element names in XML and property names in JSON. Under a renamed key, a task's
    /// saved state would no longer be found.
    /// </summary>
    private (string Key, ScheduledTask Task)[] Tasks => [("life", lifeSystem), ("dailyspin", dailySpin), ("rewardedspin", rewardedSpin)];

    /// <summary>Reads the device format, and schedules the profile's three tasks.</summary>
    /// <exception cref="FormatException">A number is missing or malformed, or names no kind of item.</exception>
    public static CurrentUser Deserialize(XElement root)
    {
        var user = new CurrentUser();
        // A missing attribute gives null, which matches Serialize: it writes none for a profile
        // without a save time. Text that is no number throws.
        user.lastSave = (long?)root.Attribute("lastSave") is { } ticks ? new DateTime(ticks) : null;
        user.name = (string?)root.Attribute("name") ?? user.name;
        user.userID = (string?)root.Attribute("id") ?? user.userID;
        user.hardwareID = (string?)root.Attribute("device") ?? user.hardwareID;
        foreach (var item in root.Elements("inventory").Elements())
        {
            // A profile without an inventory element passes through here with no items and no
            // error.
            user[Kind(item)] = Number(item, "count");
        }

        foreach (var session in root.Elements("sessions").Elements())
        {
            user.sessions[Number(session, "level")] = LevelStatistic.Deserialize(session);
        }

        // The total is not stored but summed from the stages: counts of 3 and 2 give 5.
        user.sessionCount = user.sessions.Values.Sum(statistic => statistic.totalCount);
        foreach (var (key, task) in user.Tasks)
        {
            // A task without an element gets an empty one, so its Deserialize runs in every case.
            task.Deserialize(root.Element(key) ?? new XElement(key));
        }

        // Only a profile that was read to the end may have tasks running.
        Array.ForEach(user.Tasks, entry => TrueTime.Schedule(entry.Task));
        return user;
    }

    /// <summary>Reads the online format, which holds no more of a stage than its best score.</summary>
    public static CurrentUser DeserializeJSON(string json)
    {
        var root = MapOf(JSONUtility.Deserialize(json));
        var user = new CurrentUser();
        user.name = root.GetValueOrDefault("name") as string ?? user.name;
        user.hardwareID = root.GetValueOrDefault("device") as string ?? user.hardwareID;
        foreach (var (key, task) in user.Tasks)
        {
            task.Deserialize(MapOf(root.GetValueOrDefault(key)));
        }

        foreach (var (item, count) in MapOf(root.GetValueOrDefault("inventory")))
        {
            // JSON property names are text, so the kind comes as its number in a string: "10"
            // becomes extramoves.
            user[(ItemID)Whole(item)] = Whole(count);
        }

        foreach (var (stage, score) in MapOf(root.GetValueOrDefault("score")))
        {
            user.sessions[Whole(stage)] = new LevelStatistic { bestScore = Whole(score) };
        }

        return user;

        // Takes text and numbers alike, and turns null into 0; text that is no whole number
        // throws.
        static int Whole(object? value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);
        // Anything but a JSON object counts as an empty map, so a missing section is skipped.
        static IReadOnlyDictionary<string, object?> MapOf(object? value) =>
            value as IReadOnlyDictionary<string, object?> ?? new Dictionary<string, object?>();
    }

    /// <summary>The device format.</summary>
    public XElement Serialize() => new(
        "user",
        lastSave is { } saved ? new XAttribute("lastSave", saved.Ticks) : null,
        new XAttribute("id", userID),
        new XAttribute("device", hardwareID),
        new XAttribute("name", name),
        Tasks.Select(entry => Filled(new XElement(entry.Key), entry.Task.Serialize)),
        new XElement(
            "inventory",
            inventory.Select(entry => new XElement("item", new XAttribute("item", (int)entry.Key), new XAttribute("count", entry.Value)))),
        new XElement(
            "sessions",
            sessions.Select(entry => Filled(new XElement("session", new XAttribute("level", entry.Key)), entry.Value.Serialize))));

    /// <summary>The online format.</summary>
    public string SerializeJSON()
    {
        var root = new Dictionary<string, object?> { ["name"] = name, ["device"] = hardwareID };
        foreach (var (key, task) in Tasks)
        {
            root[key] = task.Serialize();
        }

        // Kinds are written by number, so renumbering ItemID would change what saved counts belong
        // to.
        root["inventory"] = inventory.ToDictionary(entry => (int)entry.Key, entry => entry.Value);
        root["score"] = sessions.ToDictionary(entry => entry.Key, entry => entry.Value.bestScore);
        return JSONUtility.Serialize(root);
    }

    /// <exception cref="FormatException">The number names no kind: no first-start count would answer for it.</exception>
    private static ItemID Kind(XElement item) =>
        (ItemID)Number(item, "item") is var kind && Enum.IsDefined(kind) ? kind : throw new FormatException($"No kind of item is numbered {(int)kind}.");

    /// <summary>
    /// Returns the same element after filling it, so that a fill method without a result can be
    /// used inside Serialize's single expression.
    /// </summary>
    private static XElement Filled(XElement element, Action<XElement> fill)
    {
        fill(element);
        return element;
    }
}
