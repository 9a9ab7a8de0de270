using Tumblewick.Play;
using Tumblewick.Workshop;

namespace Tumblewick.Tests.Game.Play;

/// <summary>The chain and tap showcases, won from start to end with the pointer alone, as a player wins them.</summary>
public sealed class RuleShowcaseTests
{
    [Theory]
    [InlineData("chain")]
    [InlineData("click")]
    public void A_rule_showcase_is_won_with_the_pointer(string rule)
    {
        var source = File.ReadAllText(Path.Combine(Repository.Root, "assets", "stages", "showcase", "rules", rule + ".stage"));
        using var game = new GameSceneWorld(source, number: 1, seed: 5);
        var session = GameSceneWorld.Session;

        // Every drawn chain or tapped group spends a move, so the stage's moves bound the turns.
        for (var turn = session.GetMovesCount(); turn > 0 && GameSceneWorld.Mode == PlayingMode.Wait; turn--)
        {
            RulePointer.BestMove(game, rule);
            game.RunUntil(() => GameSceneWorld.Mode is not (PlayingMode.Matching or PlayingMode.Gravity or PlayingMode.Reaction
                or PlayingMode.TargetChecking or PlayingMode.Shuffle), seconds: 30);
        }

        Assert.True(session.IsCompleteTarget(), $"{session.GetMovesCount()} moves left, goals at "
            + string.Join(" ", session.GetGoals().Select(goal => goal.Count())));
        game.RunUntil(() => SessionAssistant.main._PlayLog.result, seconds: 120);
    }
}
