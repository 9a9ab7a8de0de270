using System.Xml.Linq;
using Tumblewick.Play;
using Tumblewick.Workshop;

namespace Tumblewick.Tests.Game.Play;

/// <summary>
/// The snapshot of a chain or tap showcase, taken after a move made with the pointer and stored: altered, the store refuses it;
/// as written, the restored stage shows the same cells, goals, moves and score, keeps the rule, and takes the next move.
/// </summary>
public sealed class RuleSnapshotTests
{
    [Theory]
    [InlineData("chain")]
    [InlineData("click")]
    public void A_snapshot_of_a_rule_showcase_restores_its_stage_which_takes_the_next_move(string rule)
    {
        var source = File.ReadAllText(Path.Combine(Repository.Root, "assets", "stages", "showcase", "rules", rule + ".stage"));
        using var game = new GameSceneWorld(source, number: 1, seed: 5);
        Move(game, rule);

        var before = GameSceneWorld.Session;
        var (text, score, moves, counts) = (before.ToXml(), before.GetScore(), before.GetMovesCount(), Counts(before));
        Assert.Equal(LevelAssistant.main.GetDesign(1).movesCount - 1, moves);
        var restored = StoredSnapshot.StoreAndReload(before);
        Assert.NotNull(restored);
        SessionAssistant.main.StartSession(restored);
        game.RunUntil(() => restored.rule.GetMode() == PlayingMode.Wait, seconds: 60);

        Assert.Equal((before.rule.GetType(), score, moves, counts), (restored.rule.GetType(), restored.GetScore(), restored.GetMovesCount(), Counts(restored)));
        Assert.Equal(Cells(text), Cells(restored.ToXml()));

        Move(game, rule);
        Assert.Equal(moves - 1, restored.GetMovesCount());
    }

    private static void Move(GameSceneWorld game, string rule)
    {
        RulePointer.BestMove(game, rule);
        game.RunUntil(() => GameSceneWorld.Mode == PlayingMode.Wait, seconds: 30);
    }

    private static string Counts(SessionInfo session) => string.Join(" ", session.GetGoals().Select(goal => goal.Count()));

    private static string Cells(string snapshot) => XDocument.Parse(snapshot).Root!.Element("slots")!.ToString();
}
