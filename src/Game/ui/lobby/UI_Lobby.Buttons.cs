/*
 * Holds the click handlers that the lobby's template wires to its buttons. Most just open a popup
 * by name; the star gift and the developer's page first check whether there is anything to open.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_Lobby
{
    public void OnBtnShop() => UITemplate<UIPopup>.Get.ShowUI("UI_Shop");

    public void OnBtnMore() => OnBtnShop();

    public void OnBtnSetting() => UITemplate<UIPopup>.Get.ShowUI("UI_Setting");

    public void OnBtnGooglePlay() => UITemplate<UIPopup>.Get.ShowUI("UI_Social");

    public void OnBtnGifBox() => UITemplate<UIPopup>.Get.ShowUI("UI_HotTime");

    public void OnBtnWheel() => UITemplate<UIPopup>.Get.ShowUI("UI_SweetWheel");

    public void OnBtnPiggy() => UITemplate<UIPopup>.Get.ShowUI("UI_PiggyBank");

    public void OnBtnAttendace() => UITemplate<UIPopup>.Get.ShowUI("UI_Attendance");

    /// <summary>The star gift opens only while its meter is full; the box then settles from its full dance.</summary>
    public void OnBtnStarBox()
    {
        // The check comes first, so an unfilled meter opens no popup, and the box calms down only
        // if the popup really came up.
        if (UserData.Current.IsGetStarGift && UITemplate<UIPopup>.Get.ShowUI("UI_StarGift").IsAlive())
        {
            spineStarBox.Play(aniStarBoxIdle);
        }
    }

    public void OnBtnMoreGame()
    {
        // Without a configured page the press does nothing; Show hides the button in that case.
        if (ServiceSettings.Current.Links.MoreGames is { } page)
        {
            Util.OpenURL(page);
        }
    }
}
