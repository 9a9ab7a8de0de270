/*
 * Runs the campaign check over two made-up stages that break several rules at once, and compares
 * the whole list of faults, in its order.
 */
using Tumblewick.Bake;
using Tumblewick.Data;
using Tumblewick.Workshop;

namespace Tumblewick.Tests;

public sealed class TableCheckTests
{
    [Fact]
    public void A_campaign_is_held_to_its_length_its_stars_its_unlocks_and_its_prices()
    {
        using var host = new HeadlessHost();
        // The keys start at 7, which breaks the numbering from 1. Stage 8 has 300 for both its
        // second and its third star, so its scores don't rise; stage 7, with 100, 200 and 300,
        // passes that rule.
        Table_stage_database.Data = new() { [7] = Stage(7, star2: 200), [8] = Stage(8, star2: 300) };
        // Both stages name the level "lesson", yet the expected list blames only stage 7 for the
        // locked booster.
        Resources.Replace("Levels/level_lesson", [.. """<p text="&lt;ActionItemUse booster=&quot;hammer&quot;/&gt;"/>"""u8]);
        var context = new BakeContext(".");

        TableCheck.CheckCampaign(context);

        Assert.Equal(
            [
                "The campaign must be the stages 1 to 2 in order, without gaps.",
                "Stage 7: its tutorial teaches Hammer, which is still locked.",
                "Stage 8: the star scores must rise from above 0.",
                "Cross costs more than 5 first clears pay.",
                "Pre_rainbow costs more than 5 first clears pay.",
            ],
            context.Faults.Select(fault => fault.Message));
    }

    private static Table_stage_database Stage(int number, int star2) => new()
    {
        index = number,
        stage = number,
        LevelID = "lesson",
        mission_move = 20,
        ColorsCount = 4,
        star1 = 100,
        star2 = star2,
        star3 = 300,
        ClearCoin = eItemType.FreeCash,
        Coincount = 80,
    };
}
