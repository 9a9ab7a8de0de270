/*
 * Plays a one-move stage until its move is spent and follows the popups from there: the offer to
 * continue, the failed popup and the start of a new attempt. Each test makes the same swap and
 * waits for UI_Continue, then branches on the button it clicks. The waits go by popup type or
 * playing mode, because the screens change over many frames.
 */
using Tumblewick.Play;
using Tumblewick.Ui;

namespace Tumblewick.Tests.Game.Play;

/// <summary>A stage in the game scene played to its end popups, with the real rule, screens and ad stand-in.</summary>
public sealed class StageEndTests
{
    // One move, which matches three but leaves the goal far off.
    private const string OneMove = """
        moves 1
        colours 4
        stars 10 20 30
        goal colour R=20
        board
          R G R B
          G R G Y
          B Y B G
        """;

    [Fact]
    public void Spent_moves_offer_a_video_for_five_more_and_the_stage_plays_on_after_it()
    {
        using var game = new GameSceneWorld(OneMove);
        // Rows count from the bottom, so this swaps the G in the top row with the R below it,
        // which makes the top row R R R B and spends the only move.
        game.Swap((1, 2), (1, 1));
        game.RunUntil(() => GameSceneWorld.TopPopup is UI_Continue, seconds: 10);

        game.ClickInPopup("Root/btnBuy");
        game.RunUntil(() => GameSceneWorld.Mode == PlayingMode.Wait, seconds: 20);

        // No moves were left, so all five come from the offer.
        Assert.Equal(5, GameSceneWorld.Session.GetMovesCount());
        Assert.Null(GameSceneWorld.TopPopup);
    }

    [Fact]
    public void Declining_the_offer_loses_the_stage_and_opens_the_failed_popup()
    {
        using var game = new GameSceneWorld(OneMove);
        game.Swap((1, 2), (1, 1));
        game.RunUntil(() => GameSceneWorld.TopPopup is UI_Continue, seconds: 10);

        game.ClickInPopup("Root/btnClose");
        game.RunUntil(() => GameSceneWorld.TopPopup is UI_Failed, seconds: 10);

        // The stage is number 9 because GameSceneWorld installs the source under that number by
        // default.
        Assert.Equal(1, Tumblewick.Data.UserData.Current.GetStageFailCount(9));
    }

    [Fact]
    public void Trying_again_at_once_from_the_failed_popup_starts_the_next_attempt()
    {
        using var game = new GameSceneWorld(OneMove);
        game.Swap((1, 2), (1, 1));
        game.RunUntil(() => GameSceneWorld.TopPopup is UI_Continue, seconds: 10);
        game.ClickInPopup("Root/btnClose");
        game.RunUntil(() => GameSceneWorld.TopPopup is UI_Failed, seconds: 10);

        // Both pressed while the lost stage still pauses the view.
        game.Run(0.3);
        // Clicked directly because ClickInPopup first runs a full second, which would let the
        // pause pass.
        game.Click(GameSceneWorld.TopPopup!.Owner.Find("Root/btnAgain")!);
        game.RunUntil(() => GameSceneWorld.TopPopup is UI_StageInfo, seconds: 5);
        game.Run(0.3);
        game.Click(GameSceneWorld.TopPopup!.Owner.Find("Root/btnPlay")!);

        game.RunUntil(() => GameSceneWorld.Mode == PlayingMode.Wait, seconds: 20, $"the next attempt, not {GameSceneWorld.Mode} under {GameSceneWorld.TopPopup}");
        // One move is the stage's own allowance, so this is a fresh attempt and not the old one
        // continued with five.
        Assert.Equal(1, GameSceneWorld.Session.GetMovesCount());
    }
}
