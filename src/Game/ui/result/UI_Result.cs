/*
 * Presents a cleared stage and leads on to the next one or the lobby. Show resets every part from
 * the stage's data while the popup opens; OpeningFinish then starts Steps, which plays the stars
 * and counts up the score and coins. The coins are already in the player's balance by then, so the
 * counting is only display. The free button is different: its video adds a real bonus through
 * OnVideo. Every way out goes through OnBtnNext.
 */
namespace Tumblewick.Ui;

/// <summary>A cleared stage: its stars stamp in one by one, then the score and the coins count up.</summary>
public sealed partial class UI_Result : UIPopup, IEventListener
{
    public const string key_resultData = "key_resultData";
    /// <summary>
    /// The key of the row in the ad reward table that sets the free button's bonus.
    /// </summary>
    private const int FreeRewardRow = 2;
    private const string ResultSound = "OutGame/Result";

    private UserData.StageResultEffectData effectData;
    /// <summary>
    /// The running Steps, kept so that Show can stop it before it resets the counters.
    /// </summary>
    private Routine? step;
    private int stage;
    private int score;
    private int star;
    /// <summary>
    /// The coins earned by this stage, which are also the base of the video bonus.
    /// </summary>
    private int cash;

    public required Text txtTile { get; init; }

    public required Text txtNowStarCount { get; init; }

    public required Text txtNowPiggyCount { get; init; }

    public required Image imgStarProgressBar { get; init; }

    public required Image imgGoldProgressBar { get; init; }

    public required UI_CountEffect txtScoreNumber { get; init; }

    public required UI_CountEffect txtGetGoldCount { get; init; }

    public required UI_CountEffect txtUserCashCount { get; init; }

    public required UI_CountEffect txtAdsGoldCount { get; init; }

    /// <summary>The stars, with a clip for 0, 1, 2 and 3 of them.</summary>
    public required ClipPlayer SpineStar { get; init; }

    public required string[] StarsAnimation { get; init; }

    public required Button btnFree { get; init; }

    /// <summary>The count on the free button's bubble.</summary>
    public required Text txtFreeMultiple { get; init; }

    public required ResultNativeAd goNativeAD { get; init; }

    public static void Show(UserData.StageResultEffectData data) =>
        UITemplate<UIPopup>.Get.ShowUI(nameof(UI_Result), new UIParametar(key_resultData, data));

    public override void Init()
    {
    }

    public override void Show(UIParametar[] args)
    {
        AdvertisingMgr.Get.HideMediumBanner();
        step?.Stop();
        effectData = Util.GetValue<UserData.StageResultEffectData>(args, key_resultData);
        (stage, score, star, cash) = (effectData.Stage, effectData.Score, effectData.Star.To, effectData.Cash);

        txtTile.Value = Localization.Get.GetTextFormat("LEVEL", stage);
        txtScoreNumber.SetValue(0);
        txtGetGoldCount.SetValue(0);
        txtAdsGoldCount.SetValue(0);
        txtAdsGoldCount.Owner.SetActive(false);
        // The balance includes the stage's coins already, so they are taken off to count up from:
        // with 1250 owned and 50 earned, it starts at 1200.
        txtUserCashCount.SetValue(UserData.Current.GetCash() - cash);

        var settings = GameSetting.Current;
        Meter(txtNowStarCount, imgStarProgressBar, effectData.StarGift.To, settings.StarGiftPrice);
        Meter(txtNowPiggyCount, imgGoldProgressBar, effectData.PiggyBank.To, settings.MaxPiggyBank);
        // The bonus comes on top of the coins already earned, hence the one: a reward count of 2
        // shows "x3".
        txtFreeMultiple.Value = $"x{(FreeReward()?.reward_Count ?? 0) + 1}";
        // With no coins earned the bonus would be zero, so there is nothing to offer.
        Util.SetInteractable(btnFree, cash > 0);
        goNativeAD.Show(AdvertisingMgr.Get.NativeAd);
        // Stopped before the stars are put out, so a clip from an earlier opening can't light them
        // again.
        SpineStar.Stop();
        for (var i = 1; i <= 3; i++)
        {
            SpineStar.Owner.Find(StarPath(i))?.SetActive(false);
        }
    }

    public override void OpeningFinish()
    {
        AdvertisingMgr.Get.HideMediumBanner();
        step = StartRoutine(Steps());
        AudioAssistant.Shot(ResultSound);
    }

    public override void Back() => OnBtnNext();

    public void OnBtnNext()
    {
        // Until the campaign is complete, a stage without a row is locked: the way on is through the lobby.
        if (stage >= UI_StageSelectLine.LastStage || !Table_stage_database.Data.ContainsKey(stage + 1))
        {
            if (SessionAssistant.main.IsAlive())
            {
                SessionAssistant.main.PreBoosterItemList.Clear();
            }

            UI_LoadingCharacter.Show();
            Close();
            Scenes.Load(SceneNames.Lobby);
            return;
        }

        var next = stage + 1;
        // The interstitial is judged by the stage just cleared, not the next. The rest runs at
        // once or after the ad closes, so the popup stays until then.
        StageInterstitial.Then(stage, () =>
        {
            Close();
            MissionInfo.Current.SetInfo(next);
            UI_StageInfo.Show(next);
        });
    }

    public void OnBtnFree() => AdvertisingMgr.Get.ShowVideo(OnVideo, UserData.Current.IsAdsFreeVideo);

    public void EventListener(EventMessege message)
    {
        if (message.EventName == MessegeString.event_LobbyItemUpdate && message.GetValue<eItemType>() is eItemType.PayCash or eItemType.FreeCash)
        {
            txtUserCashCount.ToValue(UserData.Current.GetCash(), isSFX: false);
        }
    }

    /// <summary>
    /// Null when the table lacks the row; callers then count a bonus of zero, and the bubble reads
    /// "x1".
    /// </summary>
    private static Table_adsreward_database? FreeReward() => Table_adsreward_database.Data.TryGetValue(FreeRewardRow, out var row) ? row : null;

    /// <summary>
    /// The text shows the true value while the bar stops at full: 12 of 10 reads "12/10" with a
    /// fill of 1. A full of zero or less gives a full bar and avoids the division.
    /// </summary>
    private static void Meter(Text label, Image bar, int value, int full)
    {
        label.Value = $"{value}/{full}";
        bar.FillAmount = full > 0 ? Math.Min(1, value / (float)full) : 1;
    }

    private void OnVideo(bool success)
    {
        if (!success)
        {
            return;
        }

        // Disabled once the reward is earned; Show enables it again for the next stage with coins.
        Util.SetInteractable(btnFree, false);
        // Only the extra part is added: 50 coins with a reward count of 2 give 100 more.
        var bonus = cash * (FreeReward()?.reward_Count ?? 0);
        UserData.Current.AddItem("stageClear", eItemType.FreeCash, bonus);
        txtUserCashCount.ToValue(UserData.Current.GetCash(), isSFX: false);
        txtAdsGoldCount.Owner.SetActive(true);
        txtAdsGoldCount.ToValue(0, bonus, isSFX: true);
    }

    private IEnumerator Steps()
    {
        AdvertisingMgr.Get.HideMediumBanner();
        // The clamp keeps the index within the four clip names.
        var stars = StarsAnimation[Math.Clamp(star, 0, 3)];
        SpineStar.Play(stars);
        // Waits for half the clip only, so the score overlaps the stars: three stars take 1.45 s,
        // and the score starts at about 0.73 s, before the third star at 0.8 s.
        yield return Wait.Seconds(SpineStar.LengthOf(stars) / 2);

        AdvertisingMgr.Get.HideMediumBanner();
        txtScoreNumber.ToValue(0, score, isSFX: false);
        yield return Wait.Seconds(txtScoreNumber.Duraion);

        // Repeated after each wait, so a banner that came up meanwhile is hidden again.
        AdvertisingMgr.Get.HideMediumBanner();
        txtGetGoldCount.ToValue(0, cash, isSFX: false);
        // Reads the balance now rather than at the opening, so a change since then is counted in.
        txtUserCashCount.ToValue(UserData.Current.GetCash(), isSFX: false);
    }
}
