/*
 * Handles the stage's video reward and the player's return from the background. isShowAds links
 * the two: it is set before a video starts, here or by the event of the floating ad, so that the
 * return from the ad does not count as a pause. A successful video runs AddRandomPreItem, which
 * adds the item and moves the rule on from waiting.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_InGame
{
    /// <summary>The video reward grants one of these at random, once per stage start.</summary>
    private static readonly eItemType[] VideoItems = [eItemType.Pre_rainbow, eItemType.Pre_set];

    /// <summary>Offers a random pre-stage item for a video, only while the rule waits for the player.</summary>
    public void OnBtnAdsFree()
    {
        if (SessionInfo.current?.rule is not { } rule || !rule.IsAlive() || rule.GetMode() != PlayingMode.Wait)
        {
            return;
        }

        isShowAds = true;
        AdvertisingMgr.Get.ShowVideo(OnVideo, UserData.Current.IsAdsFreeVideo);
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Only the return to an active display matters; going to the background does nothing here.
        if (paused || !Owner.IsActive)
        {
            return;
        }

        if (isShowAds)
        {
            // The flag covers one return, so the next one pauses again.
            isShowAds = false;
            return;
        }

        StartRoutine(PauseNextFrame());
    }

    private void OnVideo(bool success)
    {
        // The ad is over: a later return from the background is the player's own and pauses the stage.
        isShowAds = false;
        if (success)
        {
            StartRoutine(AddRandomPreItem());
        }
    }

    private IEnumerator AddRandomPreItem()
    {
        yield return Wait.FixedStep;
        // The session may have changed during the video and the wait, so the rule is looked up
        // afresh.
        if (SessionInfo.current is not { rule: { } rule } session || !rule.IsAlive())
        {
            yield break;
        }

        var item = Util.Random(VideoItems);
        _ = item == eItemType.Pre_rainbow ? rule.AddPreRainBow() : rule.AddPreSet();
        // The button stays off until OnLoadingFinish enables it for the next stage.
        Util.SetInteractable(btnBtnAds, false);
        twAdsButton.Enabled = false;

        var moves = Table_stage_database.Data.TryGetValue(MissionInfo.Current.Level, out var row) ? row.mission_move : 0;
        // A count of 20 against a mission_move of 25 gives 80; a missing row or 0 moves gives 0.
        var percent = moves > 0 ? session.GetMovesCount() * 100f / moves : 0;
        if (SessionAssistant.main.IsAlive())
        {
            SessionAssistant.main._PlayLog.UseInGameAds = true;
        }

        AnalyticsMgr.Get.EventLog(
            "InGameAds",
            new AnalyticsParametar("Stage", session.level.ToString(CultureInfo.InvariantCulture)),
            new AnalyticsParametar("ItemType", item.ToString()),
            new AnalyticsParametar("FreeVideo", UserData.Current.IsAdsFreeVideo ? "True" : "False"),
            new AnalyticsParametar("Percent", percent));
        rule.SetMode(PlayingMode.TargetChecking);
    }

    private IEnumerator PauseNextFrame()
    {
        yield return null;
        // With a popup open no back key is sent.
        if (UITemplate<UIPopup>.Get.CurrentUI is null)
        {
            UIMgr.Get.KeyBack();
        }
    }
}
