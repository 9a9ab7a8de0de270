/*
 * Checks that TablesStep reports a spoiled table or language file at the right file and line. Each
 * case copies the real sources to a temporary folder, changes one line of one file, bakes, and
 * looks for the expected fault. The cases therefore depend on text in the repository's own tables,
 * and editing a quoted row means editing its case.
 */
using Tumblewick.Bake;
using Tumblewick.Bake.Tables;
using Tumblewick.Workshop;

namespace Tumblewick.Tests.Bake;

public sealed class TablesStepTests : IDisposable
{
    private readonly TempFolder root = new();

    public void Dispose() => root.Dispose();

    /// <summary>
    /// The values are the file, the text to find, its replacement and a part of the message. Only
    /// the found text is replaced: with "hammer,Item,0." a following 5 would become 0.5, which is
    /// no whole number.
    /// </summary>
    [Theory]
    [InlineData("tables/unlockitem.csv", "2,Bomb,", "1,Bomb,", "same key")]
    [InlineData("tables/unlockitem.csv", "2,Bomb,", "2,Bomb", "Expected 3 cells")]
    [InlineData("tables/unlockitem.csv", "2,Bomb,", "2,Bomb,x", "not a whole number")]
    [InlineData("tables/unlockitem.csv", "2,Bomb,", "2,Boom,", "not a member of eItemType")]
    [InlineData("tables/unlockitem.csv", "Unlock_item,Unlock_stage", "Unlock_stage,Unlock_item", "Expected the header")]
    [InlineData("tables/item.csv", "ITEM_CROSS_INFO", "ITEM_CROSS_HELP", "not the code name of a text")]
    [InlineData("tables/gamescore.csv", "Mach_4", "Match_4", "Nothing scores")]
    [InlineData("tables/attendancereward.csv", "2,Hammer", "2,WheelTicket", "coins or a booster")]
    [InlineData("tables/spinwheel.csv", "2,Hammer,1,,", "2,Hammer,1,Bomb,1", "one prize or four")]
    [InlineData("tables/shop.csv", "hammer,Item,", "hammer,Item,0.", "whole number")]
    [InlineData("languages/texts/common.csv", "Niveau {0}", "Niveau {1}", "placeholders differ")]
    [InlineData("languages/texts/common.csv", "Niveau {0}", "Niveau {0", "brace")]
    [InlineData("languages/texts/common.csv", "Annuler", "", "fr cell is empty")]
    [InlineData("languages/texts/common.csv", "Annuler", "\"Annuler", "cells")]
    [InlineData("languages/texts/economy.csv", "LEFT_AD,", "OK,", "already in assets/languages/texts/common.csv")]
    public void A_spoiled_source_is_rejected_at_its_line(string source, string good, string bad, string message)
    {
        var file = Path.Combine(CopySources(), source);
        var lines = File.ReadAllLines(file);
        // The first line that contains the text is spoiled. Without a match the index is -1 and
        // the next line throws.
        var spoiled = Array.FindIndex(lines, line => line.Contains(good));
        lines[spoiled] = lines[spoiled].Replace(good, bad);
        File.WriteAllLines(file, lines);
        var context = new BakeContext(root.Path);

        new TablesStep().Bake(context);

        // File, line and message must meet in one fault, but further faults may stand beside it,
        // since one change can break several rules.
        Assert.Contains(
            context.Faults,
            fault => fault.File == $"assets/{source}" && fault.Line == spoiled + 1 && fault.Message.Contains(message));
    }

    /// <summary>
    /// Copies both folders even though a case spoils one file, because the tables name texts that
    /// the language files define. Returns the assets folder, to which the paths in the cases are
    /// relative.
    /// </summary>
    private string CopySources()
    {
        var repository = new BakeContext(Repository.Root);
        foreach (var file in repository.Files("assets/tables").Concat(repository.Files("assets/languages")))
        {
            var copy = Path.Combine(root.Path, repository.Relative(file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        return Path.Combine(root.Path, "assets");
    }
}
