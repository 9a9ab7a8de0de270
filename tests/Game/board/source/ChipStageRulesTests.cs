/*
 * Checks StageRules on stages with clocks, ingredients and stones, and on showcase stages that
 * must have no fault. Source text goes through StageParser first, so a case has to be well formed
 * before a rule can refuse it.
 */
using Tumblewick.Board;

namespace Tumblewick.Tests.Game.Board;

/// <summary>The authoring rules of the chips with a behaviour, on small sources.</summary>
public sealed class ChipStageRulesTests
{
    private const string Stage = "moves 9\ncolours 4\nstars 1 2 3\n";

    /// <summary>
    /// The lava and water cases both put a holder in the bottom left corner and the hazard in the
    /// bottom right, so a missing holder can't be what is reported; the fourth case leaves the
    /// holder out to get that fault.
    /// </summary>
    [Theory]
    [InlineData("goal clock 3 active=1 every=1 most=1\nspawn AlarmClockChip\nkey c = AlarmClockChip countdown=4 color=R\nboard\n  * * * c\n  * * * *\n  * * * *", "write their moves")]
    [InlineData("goal ingredients 2 active=1 every=1 most=1\nspawn Ingredient\nkey l = Lava\nkey h = IngredientHolder\nboard\n  * * * *\n  * * * *\n  * * * _\nlayer\n  . . . .\n  . . . .\n  h . . l", "Lava eats the Ingredient")]
    [InlineData("goal ingredients 2 active=1 every=1 most=1\nspawn Ingredient\nkey w = Water\nkey h = IngredientHolder\nboard\n  * * * *\n  * * * *\n  * * * *\nlayer\n  . . . .\n  . . . .\n  h . . w", "Water drowns the Ingredient")]
    [InlineData("goal ingredients 2 active=1 every=1 most=1\nspawn Ingredient\nboard\n  * * * *\n  * * * *\n  * * * *", "needs an IngredientHolder")]
    [InlineData("goal stone 5\nspawn Stone chance=0.3\nboard\n  * * * *\n  * * * *\n  * * * *\n  * * * *", "needs most= above 0")]
    public void A_stage_that_misuses_these_chips_is_refused(string body, string message)
    {
        var faults = StageRules.Faults(StageParser.Parse(Stage + body)).Select(fault => fault.Message).ToList();

        // Other faults may stand beside the expected one: the boards of three rows are below the
        // least height of four.
        Assert.Contains(faults, fault => fault.Contains(message, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("chips")]
    [InlineData("clocks")]
    [InlineData("pieces")]
    [InlineData("flood")]
    [InlineData("belts")]
    [InlineData("water")]
    public void Every_showcase_stage_keeps_the_rules(string name)
    {
        var path = Path.Combine(Tumblewick.Workshop.Repository.Root, "assets", "stages", "showcase", name + ".stage");

        Assert.Empty(StageRules.Faults(StageParser.Parse(File.ReadAllText(path))));
    }
}
