namespace Tumblewick.Ui;

/// <summary>The pause popup: sound and music switches, a replay of the stage and the way home.</summary>
public sealed partial class UI_Pause : UIPopup
{
    /// <summary>Whether closing hides the popup banner; false only on the way to the quit popup, which keeps it.</summary>
    private bool isDiumBannerHide = true;

    public required UI_ButtonSwich btnSound { get; init; }

    public required UI_ButtonSwich btnBGM { get; init; }

    public static UI_Pause? Show() => UITemplate<UIPopup>.Get.ShowUI(nameof(UI_Pause)) as UI_Pause;

    public override void Init()
    {
        btnSound.OnOffEvent += OnBtnSound;
        btnBGM.OnOffEvent += OnBtnBGM;
    }

    public override void Show(UIParametar[] args)
    {
        AdvertisingMgr.Get.ShowMediumBanner();
        isDiumBannerHide = true;
    }

    public override void Refresh()
    {
        btnSound.SetOn(!AudioAssistant.SFXMute);
        btnBGM.SetOn(!AudioAssistant.MusicMute);
    }

    public override void Close()
    {
        if (isDiumBannerHide)
        {
            AdvertisingMgr.Get.HideMediumBanner();
        }

        base.Close();
    }

    public void OnBtnReplay()
    {
        AdvertisingMgr.Get.HideMediumBanner();
        Close();
        if (UserData.Current.IsInterstitialTime())
        {
            UserData.Current.ShowInterstitial();
            EventMessegeMgr.SendMsg(MessegeString.event_InGameShowAds, true);
            AdvertisingMgr.Get.ShowInterstitial(AfterAd);
        }
        else
        {
            Replay();
        }

        static void AfterAd()
        {
            EventMessegeMgr.SendMsg(MessegeString.event_InGameShowAds, false);
            Replay();
        }
    }

    public void OnBtnHome()
    {
        isDiumBannerHide = false;
        Close();
        UI_QuitLevel.Show();
    }

    /// <summary>Removes the board and offers the same stage again, prepared anew.</summary>
    private static void Replay()
    {
        if (FieldAssistant.main.IsAlive())
        {
            FieldAssistant.RemoveField();
        }

        var stage = MissionInfo.Current.Level;
        MissionInfo.Current.SetInfo(stage);
        UI_StageInfo.Show(stage);
    }

    private void OnBtnSound(bool on)
    {
        AudioAssistant.main.MuteSFXVolume(!on);
        Refresh();
    }

    private void OnBtnBGM(bool on)
    {
        AudioAssistant.main.MuteMusicVolume(!on);
        Refresh();
    }
}
