/*
 * Builds a LevelDesign from a stage file's XML in one pass: root attributes first, then the child
 * lists, then a check across them. One StageReading goes through the whole pass, carrying the
 * stage number and turning text into values and templates. Most attributes are required;
 * "alarmclockcount", "physic", "mask", "r_colors" and the "bigObjects" element may be missing.
 */
using System.Xml.Linq;

namespace Tumblewick.Board;

public sealed partial class LevelDesign
{
    /// <summary>Reads the root element of a stage file, whatever its name.</summary>
    /// <exception cref="StageFileException">A required part is missing or unreadable; the message names the stage and the item.</exception>
    public static LevelDesign Deserialize(XElement root)
    {
        var reading = new StageReading();
        var design = new LevelDesign();
        // Both names are fetched here but resolved to templates only after the stage number is
        // stored in the reading, so a fault in resolving them can name the stage.
        var typeName = reading.Attribute(root, "type", "The root");
        var bonusName = reading.Attribute(root, "bonus", "The root");
        design.number = Int(root, "number", reading);
        reading.Number = design.number;

        // A design without a rule or a bonus is written with "", and reads back as one without.
        design.type = typeName.Length > 0 ? reading.Template<LevelRule>(typeName, "The root's type") : null;
        if (design.type is null)
        {
            Log.Debug("result.type == null");
        }

        design.bonus = bonusName.Length > 0 ? reading.Template<CompleteBonus>(bonusName, "The root's bonus") : null;
        // The attribute must be present, and only "1" makes the board deep.
        design.deep = reading.Attribute(root, "deep", "The root") == "1";
        design.deepHeight = Int(root, "deepHeight", reading);
        design.colorCount = Int(root, "color", reading);
        design.fieldSize = reading.Coordinate(reading.Attribute(root, "size", "The root"), "The root's size");
        design.firstStarScore = Int(root, "star1", reading);
        design.secondStarScore = Int(root, "star2", reading);
        design.thirdStarScore = Int(root, "star3", reading);
        design.movesCount = Int(root, "moves", reading);
        design.path = reading.Attribute(root, "path", "The root");
        var clocks = root.Attribute("alarmclockcount")?.Value;
        // A missing or unreadable count gives 0, not the property's initial value of 5.
        design.AlarmClockCount = int.TryParse(clocks, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count) ? count : 0;
        design.chipPhysic = root.Attribute("physic")?.Value ?? design.chipPhysic;
        // A missing or empty mask leaves the list empty. Otherwise spaces around the numbers are
        // dropped, so "0, 2" gives the colours whose enum values are 0 and 2.
        if (root.Attribute("mask")?.Value is { Length: > 0 } mask)
        {
            design.mask = [.. mask.Split(',').Select(piece => (ItemColor)reading.Int(piece.Trim(), "The root's mask"))];
        }

        // Without the attribute the colours are randomized; with it, only "1" turns that on.
        design.randomizeColors = root.Attribute("r_colors")?.Value is not { } randomize || randomize == "1";
        ReadChildren(root, design, reading);
        return design;
    }

    private static void ReadChildren(XElement root, LevelDesign design, StageReading reading)
    {
        // These four sections must exist even when they have no entries, since Children asks for
        // them as required; only "bigObjects" is optional.
        design.parameters.AddRange(Children(root, "parameters", reading).Select(param => LevelParameter.Deserialize(param, reading)));
        design.goals.AddRange(Children(root, "goals", reading)
            .Select((goal, i) => LevelGoalInfo.Deserialize(goal, reading, $"Goal {i + 1}")));
        design.extensions.AddRange(Children(root, "extensions", reading)
            .Select((exten, i) => ILevelExtension.LevelExtensionInfo.CteateAndDeserialize(exten, reading, $"Extension {i + 1}")));
        design.slots.AddRange(Children(root, "slots", reading).Select(slot => SlotSettings.Deserialize(slot, reading)));
        if (root.Element("bigObjects") is { } bigObjects)
        {
            design.bigObjects.AddRange(bigObjects.Elements().Select(big => BigObjectSettings.Deserialize(big, reading)));
        }

        // The board builder takes a big object's cell by its position; on no cell it would have none to stand on.
        var cells = design.slots.Select(slot => slot.position).ToHashSet();
        // Only the anchor is checked here: with cells (0, 0) and (1, 0), an object at (1, 1) is
        // refused. The other cells of its shape are checked when BigObjectHelper attaches it.
        if (design.bigObjects.Find(big => !cells.Contains(big.position)) is { } stray)
        {
            throw reading.Fault($"The big object \"{stray.content.name}\" at {stray.position} lies on no cell.");
        }
    }

    private static IEnumerable<XElement> Children(XElement root, string name, StageReading reading) =>
        reading.Child(root, name, "The root").Elements();

    private static int Int(XElement root, string name, StageReading reading) =>
        reading.Int(reading.Attribute(root, name, "The root"), $"The root's {name}");
}
