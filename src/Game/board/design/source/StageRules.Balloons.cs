namespace Tumblewick.Board;

public static partial class StageRules
{
    private const string Balloon = "BalloonChip";

    private const string Pump = "GeneratorBalloonChip";

    /// <summary>Balloons come from pumps, and pumps work only for a balloon goal; the chip generators never make balloons.</summary>
    private static IEnumerable<(int, string)> Balloons(StageSource source)
    {
        var goal = source.Goals.Find(goal => goal.Kind?.Piece == Balloon);
        if (goal is null && source.Slots.Exists(slot => slot.HasContent(Pump)))
        {
            yield return (source.LineOf("board"), $"The {Pump} fills balloons only for a balloon goal: add one, or take the pumps away.");
        }

        var spawned = source.Slots.Select(slot => slot.GetSlotContent(ContentKinds.Generator)).FirstOrDefault(generator => generator is not null
            && (generator.HasParameter("probability_" + Balloon) || generator.HasParameter("condition_" + Balloon)));
        if (spawned is not null)
        {
            yield return (source.LineOf("spawn"), $"Generators never make balloons: leave out spawn {Balloon} and put a {Pump} on the board.");
        }
    }

    /// <summary>What to write so that the pieces of a goal are made in play.</summary>
    private static string HowToMake(string piece) =>
        piece == Balloon ? $"put a {Pump} on the board" : $"add a line such as: spawn {piece} chance=0.05";
}
