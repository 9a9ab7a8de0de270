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

    /// <summary>Nothing makes these objects in play, so a goal that asks for more of them than the board holds is never met.</summary>
    private IEnumerable<string> Collections()
    {
        var bigObjects = root.Element("bigObjects")?.Elements().Select(BigObjectSettings.Deserialize).ToList() ?? [];
        foreach (var (type, parameters) in goals.DistinctBy(goal => goal.Type).Where(goal => Placed.ContainsKey(goal.Type)))
        {
            var name = Placed[type];
            var held = slots.Count(slot => slot.HasContent(name)) + bigObjects.Count(big => big.content.name == name);
            var asked = Math.Max(1, parameters.Named("count").Int);
            if (asked > held)
            {
                yield return $"the goal {type} asks for {asked} of {name}, and the board holds {held}.";
            }
        }
    }
}
