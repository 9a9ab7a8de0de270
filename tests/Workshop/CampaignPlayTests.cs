using Tumblewick.Workshop;

namespace Tumblewick.Tests.Workshop;

/// <summary>Every stage of the campaign, played once by the automatic player as the workshop plays it.</summary>
public sealed class CampaignPlayTests
{
    /// <summary>Far from the seeds that tuning plays, so that this is a fresh sample.</summary>
    private const int Seed = 9001;

    private static int StageCount => Directory.GetFiles(Path.Combine(Repository.Root, "assets", "stages"), "*.stage").Length;

    [Fact]
    public void Every_stage_of_the_campaign_plays_to_its_end_without_a_stall_or_an_error()
    {
        var subject = StageSubject.From($"1-{StageCount}", null);

        var faults = subject.Stages.AsParallel()
            .Select(stage => StageAttempt.Play(subject, stage, Seed + stage))
            .Where(result => result.End is not (AttemptEnd.Won or AttemptEnd.Lost))
            .Select(result => $"stage {result.Stage}, seed {result.Seed}: {result.End} {result.Fault}")
            .ToList();

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
