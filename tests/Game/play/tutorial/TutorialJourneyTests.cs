using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Tumblewick.Workshop;

namespace Tumblewick.Tests.Game.Play;

/// <summary>
/// Every tutorial of the campaign, followed as a new player would who has won the stages before it: tap the bubble, do what the
/// hand shows.
/// </summary>
public sealed class TutorialJourneyTests
{
    /// <summary>Each campaign stage whose source has a tutorial, with a few seeds each.</summary>
    public static TheoryData<int, int> Stages()
    {
        var cases = new TheoryData<int, int>();
        foreach (var stage in Directory.GetFiles(Path.Combine(Repository.Root, "assets", "stages"), "*.stage")
            .Where(file => File.ReadAllText(file).Contains("\ntutorial", StringComparison.Ordinal))
            .Select(file => int.Parse(Path.GetFileNameWithoutExtension(file), CultureInfo.InvariantCulture))
            .Order())
        {
            foreach (var seed in (int[])[1, 2, 3])
            {
                cases.Add(stage, seed);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_tutorial_is_followed_by_pointer_to_its_end_and_the_stage_then_plays_on(int stage, int seed)
    {
        var source = File.ReadAllText(Path.Combine(Repository.Root, "assets", "stages", $"{stage:D3}.stage"));
        using var game = new GameSceneWorld(source, stage, seed, cleared: stage - 1);
        game.RunUntil(() => ILiveContentUtill.Contains<Dialogue>(), seconds: 10);

        for (var step = 0; step < 400 && ILiveContentUtill.Contains<Dialogue>(); step++)
        {
            Tumblewick.Tests.Tutorials.Follow(game);
        }

        Assert.False(ILiveContentUtill.Contains<Dialogue>(), "the tutorial never ended");
        Assert.Null(Slot.interactive);
        game.RunUntil(() => GameSceneWorld.Mode is PlayingMode.Wait, seconds: 30);
        Assert.True(GameSceneWorld.Session.settings.allowsToSave);
    }
}
