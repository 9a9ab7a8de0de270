/*
 * Checks that StageRules reports balloon mistakes in stages written as text, and reports nothing
 * for the balloon showcase. Each refused case joins the shared headings, its own body and
 * sometimes the shared board with two pumps, then goes through StageParser before the rules see
 * it.
 */
using Tumblewick.Board;

namespace Tumblewick.Tests.Game.Board;

/// <summary>The authoring rules of balloons and their pumps, on small sources.</summary>
public sealed class BalloonStageRulesTests
{
    private const string Stage = "moves 9\ncolours 4\nstars 1 2 3\n";

    private const string Pumps = "key p = GeneratorBalloonChip Value=1\nboard\n  * * * *\n  * * * *\n  * * * *\nlayer\n  . . . .\n  . . . .\n  . p p .";

    [Theory]
    [InlineData("goal glass 1\nkey g = Glass layer=1\n" + Pumps, "fills balloons only for a balloon goal")]
    [InlineData("goal balloon 3 every=1 most=2\nspawn BalloonChip chance=0.1\n" + Pumps, "Generators never make balloons")]
    [InlineData("goal balloon 3 every=1 most=2\nboard\n  * * * *\n  * * * *\n  * * * *", "Nothing makes BalloonChip: put a GeneratorBalloonChip on the board")]
    public void A_stage_that_misuses_balloons_is_refused(string body, string message)
    {
        var faults = StageRules.Faults(StageParser.Parse(Stage + body)).Select(fault => fault.Message).ToList();

        // The 4 by 3 boards break the size rule too, so the wanted message is looked for among the
        // faults and need not be the only one.
        Assert.Contains(faults, fault => fault.Contains(message, StringComparison.Ordinal));
    }

    [Fact]
    public void The_balloon_showcase_keeps_the_rules()
    {
        var path = Path.Combine(Tumblewick.Workshop.Repository.Root, "assets", "stages", "showcase", "balloons.stage");

        Assert.Empty(StageRules.Faults(StageParser.Parse(File.ReadAllText(path))));
    }
}
