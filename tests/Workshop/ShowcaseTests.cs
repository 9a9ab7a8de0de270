/*
 * Makes one test case of each stage file in the showcase folder and plays it with seeds 1 and 2,
 * accepting a win or a loss as a proper end.
 */
using Tumblewick.Workshop;

namespace Tumblewick.Tests.Workshop;

/// <summary>A short run of the automatic player over each showcase stage: `workshop autoplay` plays the long one.</summary>
public sealed class ShowcaseTests
{
    /// <summary>
    /// Ordinal order keeps the cases the same whatever the file system or culture. SnapshotTests
    /// draws its cases from here too.
    /// </summary>
    public static TheoryData<string> Stages => [.. Directory.GetFiles(Folder, "*.stage").Select(file => Path.GetFileName(file)).Order(StringComparer.Ordinal)];

    private static string Folder => Path.Combine(Repository.Root, "assets", "stages", "showcase");

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_showcase_stage_plays_to_its_end_without_a_stall_or_an_error(string stage)
    {
        var subject = StageSubject.From(null, new FileInfo(Path.Combine(Folder, stage)));
        // The seeds may play on two threads at once, so attempts must not share changing state.
        // Single throws unless the file holds exactly one stage.
        var results = Enumerable.Range(1, 2).AsParallel().Select(seed => subject.Stages.Select(number => StageAttempt.Play(subject, number, seed)).Single()).ToList();

        Assert.All(results, result => Assert.True(result.End is AttemptEnd.Won or AttemptEnd.Lost, $"{result.End} with seed {result.Seed}: {result.Fault}"));
    }
}
