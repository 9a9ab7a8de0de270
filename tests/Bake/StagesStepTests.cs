/*
 * Runs StagesStep on a temporary copy of the repository's stage sources and checks its outputs and
 * faults. A test first calls CopySources, then may spoil, rename or add a file, and only then
 * bakes, so the repository itself is never changed. Because the real stages are the starting
 * point, a fault in one of them fails these tests too. Expected counts are taken from the copied
 * folder, so adding a stage needs no change here.
 */
using Tumblewick.Bake;
using Tumblewick.Bake.Stages;
using Tumblewick.Board;
using Tumblewick.Data;
using Tumblewick.Workshop;

namespace Tumblewick.Tests.Bake;

public sealed class StagesStepTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each case spoils a folder of its own.
    /// </summary>
    private readonly TempFolder root = new();

    public void Dispose() => root.Dispose();

    [Fact]
    public void The_sources_become_stage_files_and_the_rows_of_the_stage_table()
    {
        CopySources();
        var context = new BakeContext(root.Path);

        new StagesStep().Bake(context);

        Assert.Empty(context.Faults);
        // The showcase's stages are checked but lie outside the campaign.
        var count = Directory.GetFiles(root[StagesStep.Folder]).Length;
        // Both sides are sorted as text, where level_10 comes before level_2, so they agree
        // whatever the order of the outputs.
        Assert.Equal(Enumerable.Range(1, count).Select(n => $"Levels/level_{n}").Order(), context.Outputs.Keys.Where(key => key.StartsWith("Levels/")).Order());
        List<Table_stage_database>? rows = null;
        // The baked table is read back through TableData, which proves that the output can be
        // parsed as well as that it exists.
        Assert.True(TableData<Table_stage_database>.getTableList(context.Outputs[Table_stage_database.Resource], ref rows));
        Assert.Equal(Enumerable.Range(1, count), rows!.Select(row => row.index));
        Assert.All(rows!, row => Assert.Equal(row.index.ToString(CultureInfo.InvariantCulture), row.LevelID));
    }

    /// <summary>
    /// The second value is the beginning of the line to spoil; the third replaces that whole line,
    /// not just the matching part.
    /// </summary>
    [Theory]
    [InlineData("001.stage", "moves ", "moves 0", "moves takes a whole number from 1")]
    [InlineData("001.stage", "goal colour", "goal colour R=15 P=3", "the goal counts one that it lacks")]
    [InlineData("002.stage", "  . . * * * * * . .", "  . . * * X * * . .", "'X' is not in the key")]
    [InlineData("003.stage", "goal ", "", "The stage needs a goal")]
    public void A_spoiled_source_is_rejected_at_its_line(string source, string good, string bad, string message)
    {
        CopySources();
        var file = Path.Combine(root[StagesStep.Folder], source);
        var lines = File.ReadAllLines(file);
        // The first matching line is taken. If none matches, the index is -1 and the assignment
        // below throws, so a case whose source has changed cannot pass unnoticed.
        var spoiled = Array.FindIndex(lines, line => line.StartsWith(good, StringComparison.Ordinal));
        lines[spoiled] = bad;
        File.WriteAllLines(file, lines);
        var context = new BakeContext(root.Path);

        new StagesStep().Bake(context);

        var fault = Assert.Single(context.Faults);
        Assert.Equal($"{StagesStep.Folder}/{source}", fault.File);
        Assert.Contains(message, fault.Message);
        Assert.Equal(message.StartsWith("The stage needs", StringComparison.Ordinal) ? 1 : spoiled + 1, fault.Line);
        // The number is parsed to drop its zeros: 001.stage would have become Levels/level_1, and
        // a faulty stage must give no output.
        Assert.DoesNotContain($"Levels/level_{int.Parse(source[..3], CultureInfo.InvariantCulture)}", context.Outputs.Keys);
    }

    [Fact]
    public void A_gap_in_the_numbers_and_a_misnamed_source_are_reported()
    {
        CopySources();
        File.Move(Path.Combine(root[StagesStep.Folder], "002.stage"), Path.Combine(root[StagesStep.Folder], "two.stage"));
        // Counted after the move, so two.stage is left out. With ten sources, nine numbered ones
        // would remain and the message would say 1 to 9.
        var numbered = Directory.GetFiles(root[StagesStep.Folder], "*.stage").Count(file => StageParser.NumberOf(Path.GetFileName(file)) is not null);
        var context = new BakeContext(root.Path);

        new StagesStep().Bake(context);

        Assert.Equal(
            [$"{StagesStep.Folder}(1): error: The stages are numbered 1 to {numbered} without gaps, and 002.stage is missing.",
             $"{StagesStep.Folder}/two.stage(1): error: A stage source is named by its stage's number, such as 007.stage."],
            context.Faults.Select(fault => fault.ToString()));
    }

    [Fact]
    public void A_showcase_stage_is_held_to_the_rules_and_kept_out_of_the_campaign()
    {
        CopySources();
        var showcase = Path.Combine(root[StagesStep.Showcase], "broken.stage");
        // WriteAllText creates no folders, so this relies on CopySources having brought the
        // showcase folder along. The fault sits in the first line of the text.
        File.WriteAllText(showcase, "moves 0\ncolours 4\ngoal colour R=3\nboard\n  * * *\n");
        var context = new BakeContext(root.Path);

        new StagesStep().Bake(context);

        var fault = Assert.Single(context.Faults);
        Assert.Equal(($"{StagesStep.Showcase}/broken.stage", 1), (fault.File, fault.Line));
        // GetFiles does not look into subfolders, so this counts the campaign's stages, which must
        // all be baked despite the broken showcase stage.
        Assert.Equal(Directory.GetFiles(root[StagesStep.Folder]).Length, context.Outputs.Keys.Count(key => key.StartsWith("Levels/", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Keeps each file's path relative to the repository, because the step looks for its sources
    /// under the same folders. Call it once in a test: File.Copy throws if the target exists.
    /// </summary>
    private void CopySources()
    {
        var repository = new BakeContext(Repository.Root);
        Directory.CreateDirectory(root[StagesStep.Folder]);
        foreach (var file in repository.Files(StagesStep.Folder))
        {
            var copy = Path.Combine(root.Path, Path.GetRelativePath(Repository.Root, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
