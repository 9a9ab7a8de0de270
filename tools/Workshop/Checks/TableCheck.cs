/*
 * Checks table data against the stage files and the game's source code. Check opens a headless
 * host before it touches tables or resources, looks for text names in the code that no text has,
 * and then holds the campaign to its rules. CheckCampaign tests the order of the stages, each
 * stage by itself through FaultsOf, and lastly the booster prices against the average pay of all
 * stages.
 */
using System.Text.RegularExpressions;
using Tumblewick.Bake;
using Tumblewick.Data;

namespace Tumblewick.Workshop;

/// <summary>The table rules that reach beyond one source file, and so beyond the bake: into the stages and into the code.</summary>
internal sealed partial class TableCheck : IAssetCheck
{
    private const string Stages = "assets/stages";
    private const int MostStagesPerBooster = 5;

    public string Name => "tables";

    public void Check(BakeContext context)
    {
        using var host = new HeadlessHost();
        CheckTextNames(context);
        // Without a packaged stage table the campaign rules are skipped, and its absence is not
        // reported.
        if (Resources.Exists(Table_stage_database.Resource))
        {
            CheckCampaign(context);
        }
    }

    /// <summary>Holds the current world's stage table to the rules.</summary>
    internal static void CheckCampaign(BakeContext context)
    {
        var stages = Table_stage_database.Data;
        // The order counts as well as the numbers: keys 1, 3, 2 fail. An empty table passes, since
        // the expected range is empty too.
        if (!stages.Keys.SequenceEqual(Enumerable.Range(1, stages.Count)))
        {
            context.Fault(Stages, 1, $"The campaign must be the stages 1 to {stages.Count} in order, without gaps.");
        }

        foreach (var stage in stages.Values)
        {
            foreach (var fault in FaultsOf(stage))
            {
                context.Fault(Stages, 1, $"Stage {stage.index}: {fault}");
            }
        }

        // DefaultIfEmpty supplies a 0, because Average throws on an empty sequence. If stages pay
        // 20 coins on average, the budget is 100, and a booster at 101 is reported. A booster
        // without shop data passes, as a null price is never greater.
        var budget = MostStagesPerBooster * stages.Values.Select(stage => stage.Coincount).DefaultIfEmpty().Average();
        foreach (var booster in ItemKinds.Boosters.Where(booster => DataTableUtill.Shop_Data(booster)?.price > budget))
        {
            context.Fault("assets/tables/shop.csv", 1, $"{booster} costs more than {MostStagesPerBooster} first clears pay.");
        }
    }

    private static IEnumerable<string> FaultsOf(Table_stage_database stage)
    {
        var file = Resources.Text($"Levels/level_{stage.LevelID}");
        (bool Holds, string Rule)[] rules =
        [
            (stage.stage == stage.index, "its number must equal its key."),
            (stage.star1 > 0 && stage.star1 < stage.star2 && stage.star2 < stage.star3, "the star scores must rise from above 0."),
            (stage.mission_move > 0, "it needs moves."),
            (stage.ColorsCount is >= 2 and <= 6, "it needs 2 to 6 colours."),
            (stage.Coincount > 0 && stage.ClearCoin.IsCash(), "its first clear must pay coins."),
            (file is not null, "its stage file is missing."),
        ];
        // A missing file is searched as empty text, so it gives only the fault above. Case is
        // ignored, and a word that is no item type becomes NONE. A booster unlocked at stage 8 may
        // be taught at stage 8 but not at 7.
        var locked = TaughtBooster().Matches(file ?? "")
            .Select(match => Enum.TryParse(match.Groups[1].Value, ignoreCase: true, out eItemType booster) ? booster : eItemType.NONE)
            .Where(booster => DataTableUtill.UnlockStage(booster) > stage.index)
            .Select(booster => $"its tutorial teaches {booster}, which is still locked.");
        return rules.Where(rule => !rule.Holds).Select(rule => rule.Rule).Concat(locked);
    }

    /// <summary>A code name that no text has would show as "?" and the name.</summary>
    private static void CheckTextNames(BakeContext context)
    {
        var known = Table_text_database.Data.Values.Select(text => text.codename).ToHashSet();
        foreach (var file in context.Files("src/Game", "*.cs"))
        {
            foreach (var (index, line) in File.ReadLines(file).Index())
            {
                // The search goes line by line, so a call is found only if its name and opening
                // bracket share a line.
                foreach (var name in TextLookup().Matches(line).Select(match => match.Groups[1].Value).Where(name => !known.Contains(name)))
                {
                    context.Fault(file, index + 1, $"No text has the code name {name}.");
                }
            }
        }
    }

    // The script is a text inside the stage file, so its quotes may be escaped.
    [GeneratedRegex("""ActionItemUse\s+booster=(?:"|'|&quot;)(\w+)""")]
    private static partial Regex TaughtBooster();

    /// <summary>
    /// The quote must be followed by a comma or bracket, so a name that is only the first piece of
    /// a joined string is not taken for a whole one.
    /// </summary>
    [GeneratedRegex("""\bGetText(?:Format)?\("(\w+)"[,)]""")]
    private static partial Regex TextLookup();
}
