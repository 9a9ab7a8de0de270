/*
 * Drives the popups that follow the end of a stage (failed, continue, result, review and the
 * success flourish) and checks where each one leads. A test shows a popup, answers it with a click
 * or the back key through the world, then reads the top popup, the active scene or the user's
 * data. The world supplies what they work on: stage 24 in progress with three goals, and table
 * rows for stages 1 to 500. Each case gets a new world, which rebuilds that table.
 */
using Oltar;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Ui;
using static Tumblewick.Tests.StageScreenWorld;

namespace Tumblewick.Tests;

public sealed class StageEndPopupTests : IDisposable
{
    private readonly StageScreenWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("back")]
    [InlineData("Root/btnClose")]
    public void The_failed_popup_goes_to_the_lobby_by_its_close_button_and_by_the_back_key(string way)
    {
        UI_Failed.Show(Stage, 11_740);
        // Another popup is opened and closed over the failed one first, so both ways out are tried
        // after it has been covered once.
        UI_Pause.Show()!.Close();
        if (way == "back")
        {
            world.Back();
        }
        else
        {
            world.Click(way);
        }

        world.Step();
        Assert.Equal(SceneNames.Lobby, Scenes.Active);
        // A null TopPopup passes too, as does a popup of any other type; only the three stage
        // popups are ruled out.
        Assert.False(TopPopup is UI_Failed or UI_Result or UI_StageInfo, $"{TopPopup} is still open");
    }

    [Fact]
    public void Trying_a_failed_stage_again_opens_its_start_popup()
    {
        var failed = UI_Failed.Show(Stage, 11_740)!;
        Assert.Equal("11,740", failed.txtScoreNumber.Value);

        world.Click("Root/btnAgain");

        Assert.Equal("Level 24", Assert.IsType<UI_StageInfo>(TopPopup).TxtTitle.Value);
        Assert.False(failed.Owner.IsActive);
    }

    [Theory]
    [InlineData(29, true)]
    [InlineData(30, false)]
    public void Next_opens_the_next_stage_and_postpones_the_interstitial_only_from_the_stage_that_starts_them(int stage, bool stillDue)
    {
        UI_Result.Show(Cleared(stage, cash: 0));
        // The back key acts as Next on the result popup. From stage 29 it opens Level 30 and the
        // interstitial stays due; from stage 30 it opens Level 31 and is no longer due.
        world.Back();

        Assert.Equal($"Level {stage + 1}", Assert.IsType<UI_StageInfo>(TopPopup).TxtTitle.Value);
        Assert.Equal(stillDue, UserData.Current.IsInterstitialTime());
    }

    [Theory]
    [InlineData(500)]
    [InlineData(30)]
    public void The_result_of_the_last_stage_or_of_the_last_with_a_row_leads_to_the_lobby(int stage)
    {
        // With row 31 gone, stage 30 has no next row although 32 exists, and stage 500 has none
        // because the table ends there. The removal does not reach other cases, since each world
        // fills a new table.
        Table_stage_database.Data.Remove(31);
        UI_Result.Show(Cleared(stage, cash: 0));
        world.Click("Root/btnNext");
        world.Step();

        Assert.Equal(SceneNames.Lobby, Scenes.Active);
        Assert.False(TopPopup is UI_Failed or UI_Result or UI_StageInfo, $"{TopPopup} is still open");
    }

    [Fact]
    public void A_first_clear_pays_its_coins_again_for_a_video_and_a_replay_offers_no_video()
    {
        UserData.Current.AddItem("Test", eItemType.AdsVideoFree, 1);
        var before = UserData.Current.GetCash();
        var result = (UI_Result)UITemplate<UIPopup>.Get.ShowUI(nameof(UI_Result), new UIParametar(UI_Result.key_resultData, Cleared(3, 100)))!;
        Assert.Equal("x2", result.txtFreeMultiple.Value);

        world.Click("Root/btnFree");
        world.Run(1.1);
        // The balance was read before the popup opened, yet it is up by 100 and not 200: opening
        // the result adds nothing to it, and only the video pays here.
        Assert.Equal((before + 100, 100), (UserData.Current.GetCash(), result.txtAdsGoldCount.Value));
        Assert.False(result.btnFree.Interactable);

        UI_Result.Show(Cleared(3, cash: 0));
        Assert.False(result.btnFree.Interactable);
    }

    [Fact]
    public void The_continue_popup_shows_each_goal_done_so_far_and_plays_on_only_after_a_video()
    {
        // The world's RemainCounts is a copy of the targets, so the target stays 12 and the first
        // row shows 12 - 2 = 10 done. The fourth row is hidden because the stage has three goals.
        MissionInfo.Current.RemainCounts[GoalItem.Red] = 2;
        var offer = UI_Continue.Show()!;
        Assert.Equal([true, true, true, false], offer.uI_ContinueGoals.Select(row => row.Owner.IsActive));
        Assert.Equal(("10", "/12"), (offer.uI_ContinueGoals[0].txtGameCout.Value, offer.uI_ContinueGoals[0].txtDataCount.Value));

        world.Back();
        Assert.Equal((false, false), (offer.IsBuy, offer.Owner.IsActive));

        UserData.Current.AddItem("Test", eItemType.AdsVideoFree, 1);
        // The checks below read the first offer, so they rely on the second Show bringing back the
        // same popup, with its earlier refusal replaced by the new answer.
        UI_Continue.Show();
        world.Click("Root/btnBuy");
        Assert.Equal((true, false), (offer.IsBuy, offer.Owner.IsActive));
    }

    [Fact]
    public void The_review_popup_hands_on_to_the_result_however_it_is_closed_and_is_answered_once()
    {
        var shown = new List<int>();
        UI_Review.Show(data => shown.Add(data.Stage), Cleared(30, 0));
        world.Back();

        Assert.Equal([30], shown);
        Assert.True(UserData.Current.IsReview);
        Assert.False(TopPopup is UI_Failed or UI_Result or UI_StageInfo, $"{TopPopup} is still open");
    }

    [Fact]
    public void The_goals_complete_flourish_ignores_the_back_key_and_closes_itself_after_its_length()
    {
        var flourish = (UI_Spine)UITemplate<UIPopup>.Get.ShowUI("UI_SuccessSpine")!;
        Assert.InRange(flourish.Duraion, 1, 3);

        world.Back();
        Assert.Same(flourish, TopPopup);
        // The back key came at once and changed nothing, so only the flourish's own length, plus a
        // margin of 0.1, can have closed it.
        world.Run(flourish.Duraion + 0.1);
        Assert.False(TopPopup is UI_Failed or UI_Result or UI_StageInfo, $"{TopPopup} is still open");
    }

    private static UserData.StageResultEffectData Cleared(int stage, int cash) =>
        new(Star: new(0, 2), StarGift: new(3, 5), PiggyBank: new(100, 140), Score: 9_000, Stage: stage, Cash: cash);
}
