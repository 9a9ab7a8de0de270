using Tumblewick.Workshop;

namespace Tumblewick.Tests.Workshop;

/// <summary>Whatever a stage leaves behind must not change the next one: a board's state lives and ends with the board.</summary>
public sealed class SameWorldTests
{
    private static string Folder => Path.Combine(Repository.Root, "assets", "stages", "showcase");

    [Theory]
    [InlineData("household", "blocks")]
    [InlineData("bombs", "chips")]
    [InlineData("mixed-cellar", "mixed-parlour")]
    [InlineData("tiles", "tiles")]
    [InlineData("water", "belts")]
    [InlineData("belts", "water")]
    [InlineData("balloons", "balloons")]
    public void A_stage_played_after_another_in_the_same_world_plays_as_in_a_fresh_world(string before, string stage)
    {
        const int Seed = 7;
        var (earlier, subject) = (Showcase(before), Showcase(stage));

        var fresh = new List<(int Moves, int Score)>();
        using (var host = new HeadlessHost(new WorldSetup { Seed = Seed }))
        {
            host.World.Enter();
            Finished(StageAttempt.Play(host, subject, 1, Seed, fresh));
        }

        var replayed = new List<(int Moves, int Score)>();
        using (var host = new HeadlessHost(new WorldSetup { Seed = 3 }))
        {
            host.World.Enter();
            Finished(StageAttempt.Play(host, earlier, 1, 3));
            Finished(StageAttempt.Play(host, subject, 1, Seed, replayed));
        }

        Assert.True(fresh.Count > 3, "the stage was hardly played");
        Assert.Equal(fresh, replayed);
    }

    private static StageSubject Showcase(string name) => StageSubject.From(null, new FileInfo(Path.Combine(Folder, $"{name}.stage")));

    private static AttemptResult Finished(AttemptResult result)
    {
        Assert.True(result.End is AttemptEnd.Won or AttemptEnd.Lost, $"{result.End}: {result.Fault}");
        return result;
    }
}
