/*
 * Opens the shop, settings and account popups after giving the player or the settings what the
 * variant needs. The variants mostly build on a plain preview: they change the state first, then
 * yield to Shop, Ingame, Setting or Social, which opens the popup and waits. That order matters,
 * because a popup opened earlier would have been built on the old state.
 */
using Oltar;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Services;
using Tumblewick.Ui;

namespace Tumblewick.Workshop;

/// <summary>The shop, the settings and the account popups, for a player with a pocketful of coins.</summary>
internal static class ShopPreviews
{
    /// <summary>
    /// Seconds allowed for a popup to finish opening.
    /// </summary>
    private const float Opened = 0.6f;

    [Preview("UI_Shop")]
    private static IEnumerator Shop()
    {
        UI_Shop.Show();
        yield return Wait.Seconds(Opened);
    }

    [Preview("UI_Shop", "coins")]
    private static IEnumerator Coins()
    {
        var shop = UI_Shop.Show()!;
        yield return Wait.Seconds(Opened);
        // Scrolls only after the opening wait, when the list has been laid out and its furthest
        // offset is known.
        shop.GoodsList.ScrollTo(shop.GoodsList.MaxOffset);
    }

    [Preview("UI_Shop", "ad-free-owned")]
    private static IEnumerator AdFreeOwned()
    {
        UserData.Current.AddItem("Preview", eItemType.AdsFree, 1);
        UserData.Current.AddItem("Preview", eItemType.AdsVideoFree, 1);
        yield return Shop();
    }

    [Preview("UI_ShopIngame")]
    private static IEnumerator Ingame()
    {
        UserData.Current.AddItem("Preview", eItemType.FreeCash, 1_240);
        UI_ShopIngame.Show();
        yield return Wait.Seconds(Opened);
    }

    [Preview("UI_ShopIngame", "waiting")]
    private static IEnumerator Waiting()
    {
        // Must be set before Ingame opens the popup. The extra second afterwards shows the state
        // 1.6 s in, where the plain preview stops at 0.6 s.
        UserData.Current.ShowHomeNextTime();
        yield return Ingame();
        yield return Wait.Seconds(1);
    }

    [Preview("UI_Setting")]
    private static IEnumerator Setting()
    {
        UI_Setting.Show();
        yield return Wait.Seconds(Opened);
    }

    [Preview("UI_Setting", "links")]
    private static IEnumerator SettingWithLinks()
    {
        // Links is changed in place on the current settings, and Setting opens the popup
        // afterwards so that it finds both.
        var links = ServiceSettings.Current.Links;
        (links.Support, links.StorePage) = ("help@tumblewick.example", "https://tumblewick.example/");
        yield return Setting();
    }

    [Preview("UI_Setting", "muted")]
    private static IEnumerator SettingMuted()
    {
        // As the sound switches store it: 1 is muted.
        Preferences.SetInt("SFX", 1);
        Preferences.SetInt("BGM", 1);
        yield return Setting();
    }

    [Preview("UI_Language")]
    private static IEnumerator Language()
    {
        UI_Language.Show();
        yield return Wait.Seconds(Opened);
    }

    [Preview("UI_Social")]
    private static IEnumerator Social()
    {
        UI_Social.Show();
        yield return Wait.Seconds(Opened);
    }

    [Preview("UI_Social", "signed-in")]
    private static IEnumerator SignedIn()
    {
        // The managers are initialised before the login is asked for.
        AppMgr.Get.Init();
        AccountMgr.Get.Login(AccountMgr.eAccountType.Social, null);
        // Login is given no callback, so its result is polled; the popup opens only once the
        // player counts as signed in.
        yield return Wait.Until(() => AccountMgr.Get.IsSocialLogin);
        yield return Social();
    }
}
