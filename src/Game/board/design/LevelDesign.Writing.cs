/*
 * Writes a LevelDesign as XML that Deserialize can read back, with single values as root
 * attributes and lists as child elements in their own order. Names and formats must match the
 * reader: flags are "1" or "0", and the mask is its enum numbers joined by commas, or "" when
 * empty. List sections are written even when empty, because the reader requires all of them except
 * "bigObjects".
 */
using System.Xml.Linq;

namespace Tumblewick.Board;

public sealed partial class LevelDesign
{
    /// <summary>The whole design as a stage file's root element of that name. A missing rule or bonus is written as "".</summary>
    public XElement Serialize(string elementName) =>
        new(
            elementName,
            new XAttribute("type", LevelGoalInfo.TemplateName(type)),
            new XAttribute("bonus", LevelGoalInfo.TemplateName(bonus)),
            Whole("number", number),
            new XAttribute("deep", deep ? "1" : "0"),
            Whole("deepHeight", deepHeight),
            Whole("color", colorCount),
            new XAttribute("r_colors", randomizeColors ? "1" : "0"),
            new XAttribute("size", fieldSize.ToString()),
            Whole("star1", firstStarScore),
            Whole("star2", secondStarScore),
            Whole("star3", thirdStarScore),
            Whole("moves", movesCount),
            new XAttribute("path", path),
            new XAttribute("physic", chipPhysic),
            new XAttribute("mask", string.Join(",", mask.Select(color => ((int)color).ToString(CultureInfo.InvariantCulture)))),
            Whole("alarmclockcount", AlarmClockCount),
            new XElement("parameters", parameters.Select(parameter => parameter.Serialize("param"))),
            new XElement("goals", goals.Select(goal => goal.Serialize("goal"))),
            new XElement("extensions", extensions.Select(entry => ILevelExtension.LevelExtensionInfo.Serialize(entry, "exten"))),
            new XElement("slots", slots.Select(slot => slot.Serialize("slot"))),
            new XElement("bigObjects", bigObjects.Select(big => big.Serialize("bigObject"))));

    /// <summary>
    /// The invariant culture keeps the text, a minus sign included, the same under any system
    /// language; the reader parses "alarmclockcount" with that culture too.
    /// </summary>
    private static XAttribute Whole(string name, int value) => new(name, value.ToString(CultureInfo.InvariantCulture));
}
