using Tumblewick.Board;

namespace Tumblewick.Workshop;

internal sealed partial class StageDesignRules
{
    /// <summary>The collection goals of board objects that only the stage file places, by goal template, with what they count.</summary>
    private static readonly Dictionary<string, string> Placed = new()
    {
        ["GlassGoal"] = "Glass",
        ["RockBlockGoal"] = "RockBlock",
        ["SandwichGoal"] = "Sandwich",
        ["StatueGoal"] = "StatueBlock",
        ["ColorBoxGoal"] = "ColorBoxBlock",
        ["RemoteGoal"] = "RemoteControl",
    };

    /// <summary>The collection goals of chips that generators can make, by goal template, with what they count.</summary>
    private static readonly Dictionary<string, string> Generated = new()
    {
        ["BellGoal"] = "Bell",
        ["JarGoal"] = "JarChip",
        ["StoneGoal"] = "Stone",
        ["ChangeChipGoal"] = "ChangeChip",
        ["CompassGoal"] = "CompassChip",
    };

    /// <summary>
    /// Nothing makes these objects in play (the chips only when no generator and no egg can), so a goal that asks for more of them
    /// than the board holds is never met.
    /// </summary>
    private IEnumerable<string> Collections()
    {
        var bigObjects = root.Element("bigObjects")?.Elements().Select(BigObjectSettings.Deserialize).ToList() ?? [];
        var counted = goals.DistinctBy(goal => goal.Type)
            .Where(goal => Placed.ContainsKey(goal.Type) || Generated.TryGetValue(goal.Type, out var chip) && !Made(chip));
        foreach (var (type, parameters) in counted)
        {
            var name = Placed.GetValueOrDefault(type) ?? Generated[type];
            var held = slots.Count(slot => slot.HasContent(name)) + bigObjects.Count(big => big.content.name == name);
            var asked = Math.Max(1, parameters.Named("count").Int);
            if (asked > held)
            {
                yield return $"the goal {type} asks for {asked} of {name}, and the board holds {held}.";
            }
        }
    }

    private bool Made(string chip) =>
        slots.Exists(slot => slot.HasContent("EggChip")
            || slot.GetSlotContent("Generator") is { } generator
                && (generator.HasParameter("probability_" + chip) || generator.HasParameter("condition_" + chip)));
}
