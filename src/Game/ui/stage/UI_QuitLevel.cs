namespace Tumblewick.Ui;

/// <summary>Asks before leaving a stage. Closing it returns to the stage with the popup banner still up.</summary>
public sealed partial class UI_QuitLevel : UIPopup
{

    public static UI_QuitLevel? Show() => UITemplate<UIPopup>.Get.ShowUI(nameof(UI_QuitLevel)) as UI_QuitLevel;

    public override void Init()
    {
    }

    public override void Show(UIParametar[] args)
    {
    }

    public void OnBtnQuit()
    {
        AdvertisingMgr.Get.HideMediumBanner();
        UI_LoadingCharacter.Show();
        Close();
        if (UserData.Current.IsInterstitialTime())
        {
            EventMessegeMgr.SendMsg(MessegeString.event_InGameShowAds, true);
            AdvertisingMgr.Get.ShowInterstitial(Quit);
        }
        else
        {
            Quit();
        }
    }

    /// <summary>Postpones the next interstitial by a full interval, also when none was shown, and leaves for the lobby.</summary>
    private static void Quit()
    {
        UserData.Current.ShowInterstitial();
        if (FieldAssistant.main.IsAlive())
        {
            FieldAssistant.RemoveField();
        }

        Scenes.Load(SceneNames.Lobby);
    }
}
