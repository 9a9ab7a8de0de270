/*
 * Runs the lobby's free home reward, its star gift meter and the flight of received items to the
 * coin bar. The lobby's Update polls the free reward and the gift timer, while Refresh and
 * PlayItemEffects bring the star meter up to date. A press on the free button leads, directly or
 * through a video, to GrantHomeFree, which reports the item over the event bus. The lobby's
 * EventListener collects such items in _itemEffectList, and PlayItemEffects empties it when a
 * popup closes.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_Lobby
{
    /// <summary>The row of the ad-reward table that the free home reward grants.</summary>
    private const int HomeFreeRow = 3;
    private const float IconStagger = 0.2f;
    private const string StarBoxSound = "OutGame/starbox_ready";
    private const string FreeSound = "OutGame/free_ready";

    public required Text txtRewardAds { get; init; }

    public required Button btnHomeFree { get; init; }

    public required TweenRotation rotHomeFreeLight { get; init; }

    public required TweenScale scaHomeFreeGoal { get; init; }

    public required Image imgStarBoxProgress { get; init; }

    public required Rig spineStarBox { get; init; }

    public string aniStarBoxActive { get; init; } = StarBoxRig.Active;

    public string aniStarBoxIdle { get; init; } = StarBoxRig.Idle;

    public required Text txtStarBoxCount { get; init; }

    public required Text txtGiftTime { get; init; }

    public required Text txtPiggyCount { get; init; }

    public void OnBtnRewardAds()
    {
        var user = UserData.Current;
        if (!user.IsHomeFreeTime())
        {
            return;
        }

        if (user.IsAdsFreeHomeVideo())
        {
            user.AddAdFreeHomeVideo();
            StartRoutine(GrantHomeFree());
            return;
        }

        // The reward waits for the callback, which starts the grant only on success.
        AdvertisingMgr.Get.ShowVideo(success => StartRoutineIf(success), isFree: false);
    }

    public void UpdateStarGift()
    {
        var (stars, price) = (UserData.Current.GetStarGift(), GameSetting.Current.StarGiftPrice);
        txtStarBoxCount.Value = string.Create(CultureInfo.InvariantCulture, $"{stars}/{price}");
        // The cast keeps the fraction: 20 stars of 50 fill 0.4 of the bar, and 70 of 50 stop at 1.
        // A price of zero or less counts as full and avoids the division.
        imgStarBoxProgress.FillAmount = price > 0 ? Math.Min(1, stars / (float)price) : 1;
        // Starts the dance only if it is not already running, so repeated refreshes with a full
        // meter neither restart it nor repeat the sound.
        if (stars >= price && !(spineStarBox.AnimationName == aniStarBoxActive && spineStarBox.IsPlaying))
        {
            spineStarBox.Play(aniStarBoxActive, loop: true);
            AudioAssistant.Shot(StarBoxSound);
        }
    }

    private void StartRoutineIf(bool success)
    {
        // The video's answer comes later, when the lobby may have been hidden; then no routine is
        // started.
        if (success && Owner.IsActive)
        {
            StartRoutine(GrantHomeFree());
        }
    }

    private IEnumerator GrantHomeFree()
    {
        yield return null;
        var user = UserData.Current;
        // The next time is set before the button closes, since UpdateHomeFree would otherwise find
        // the reward still open and switch the button on again.
        user.ShowHomeNextTime();
        ShowHomeFree(false);
        var reward = Table_adsreward_database.Data[HomeFreeRow];
        user.AddItem("LobbyFree", reward.reward_type, reward.reward_Count);
        // Must go out before the close message: that one plays and clears the list to which this
        // one adds the item.
        EventMessegeMgr.SendMsg(MessegeString.event_AddGetItemEffect, reward.reward_type);
        EventMessegeMgr.SendMsg(MessegeString.event_ClosePopup);
    }

    /// <summary>Opens or closes the free reward: the button, its turning light and its pulse.</summary>
    private void ShowHomeFree(bool open)
    {
        Util.SetInteractable(btnHomeFree, open);
        rotHomeFreeLight.Owner.SetActive(open);
        (rotHomeFreeLight.Enabled, scaHomeFreeGoal.Enabled) = (open, open);
        if (!open)
        {
            // Stopping the pulse midway would leave its object at a scale such as 1.06, so it is
            // put back to 1.
            scaHomeFreeGoal.Owner.LocalScale = Vector2.One;
        }
    }

    /// <summary>The button, its motion and its label follow the reward's state in every frame, whatever changed it.</summary>
    private void UpdateHomeFree()
    {
        var open = UserData.Current.IsHomeFreeTime();
        // The button's Interactable serves as the memory of the last state, so the sound plays
        // only on a change to open. Show sets it beforehand, which keeps a reward that was already
        // open silent on entry.
        if (open != btnHomeFree.Interactable)
        {
            ShowHomeFree(open);
            if (open)
            {
                AudioAssistant.Shot(FreeSound);
            }
        }

        txtRewardAds.Value = open ? FreeText : UserData.Current.GetHomeFreeTimeText();
    }

    private static string FreeText => Localization.Get.GetText("FREE");

    private void UpdateGiftTime()
    {
        var timer = HotTimeMgr.Get;
        txtGiftTime.Value = timer.AllComplete ? Localization.Get.GetText("COMPLETE") : HotTimeMgr.TimeText((int)timer.GetTime());
    }

    private void PlayItemEffects()
    {
        UpdateStarGift();
        goItemEffectPanel.SetActive(true);
        var (from, to) = (new Vector3(goItemEffectPanel.Position, 0), new Vector3(tfGoldbar.Position, 0));
        for (var i = 0; i < _itemEffectList.Count; i++)
        {
            // The start is delayed by 0.2 per item: three items leave at 0, 0.2 and 0.4, in order
            // of arrival.
            UI_LobbyItemEffect.Take(goItemEffectPanel).Init(from, to, _itemEffectList[i], IconStagger * i);
        }

        // Emptied so that the next popup to close does not fly the same items again.
        _itemEffectList.Clear();
    }
}
