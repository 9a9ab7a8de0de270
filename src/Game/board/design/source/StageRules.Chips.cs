namespace Tumblewick.Board;

public static partial class StageRules
{
    /// <summary>Goal pieces that lava turns into lava, and water drowns, without counting them.</summary>
    private static readonly string[] EatenByLava = ["Ingredient", "LifeBuoyChip", "BalloonChip"];

    /// <summary>The chips with a behaviour: what makes clocks says how long they run, lava and water spare goal pieces, ingredients find a holder.</summary>
    private static IEnumerable<(int, string)> Chips(StageSource source)
    {
        if (Spawned(source, "AlarmClockChip") && !source.Lines.ContainsKey("clocks"))
        {
            yield return (source.LineOf("board"), "Clocks are generated here: write their moves with a line such as: clocks 8");
        }

        var names = source.Slots.SelectMany(slot => slot.content).Select(content => content.name).ToHashSet();
        var lava = names.Contains("Lava") || Spawned(source, "Lava");
        foreach (var goal in source.Goals.Where(goal => lava && goal.Kind?.Piece is { } piece && EatenByLava.Contains(piece)))
        {
            yield return (goal.Line, $"Lava eats the {goal.Kind!.Piece} of this goal without counting it: keep lava off this stage.");
        }

        foreach (var goal in source.Goals.Where(goal => names.Contains("Water") && goal.Kind?.Piece is { } piece && EatenByLava.Contains(piece)))
        {
            yield return (goal.Line, $"Water drowns the {goal.Kind!.Piece} of this goal without counting it: keep water off this stage.");
        }

        if (source.Goals.Exists(goal => goal.Kind?.Piece == "Ingredient") && !names.Contains("IngredientHolder"))
        {
            yield return (source.LineOf("board"), "An ingredients goal needs an IngredientHolder for the ingredients to come to rest on.");
        }
    }
}
