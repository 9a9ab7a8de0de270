namespace Tumblewick.Ui;

/// <summary>The interstitial between a stage's end popup and what follows it.</summary>
public static class StageInterstitial
{
    /// <summary>
    /// Moves on at once before the stage that starts interstitials, or before the next one is due; otherwise shows one first,
    /// and moves on when it closes, and the next one is due a full interval later.
    /// </summary>
    public static void Then(int stage, Action moveOn)
    {
        if (stage < GameSetting.Current.InterstitialStage || !UserData.Current.IsInterstitialTime())
        {
            moveOn();
            return;
        }

        UserData.Current.ShowInterstitial();
        AdvertisingMgr.Get.ShowInterstitial(moveOn);
    }
}
