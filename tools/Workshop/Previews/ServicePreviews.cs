/*
 * Opens the screens that belong to services such as adverts, scores, the store and message boxes,
 * without a game running behind them. Most previews make a single call and return at once. Banners
 * is a routine, since its adverts have to load before there is anything to see. Both score screens
 * take their data from Veteran and not from the player's record.
 */
using Oltar;
using Tumblewick.Data;
using Tumblewick.Services;
using Tumblewick.Ui;

namespace Tumblewick.Workshop;

/// <summary>The stand-ins' screens, and the system popups that the services open.</summary>
internal static class ServicePreviews
{
    /// <summary>
    /// Completes the first 4 stage, 7 star and 2 combo achievements. ToDictionary throws on a
    /// repeated key, so the three catalogues mustn't share one.
    /// </summary>
    private static AccountProgress Veteran => new()
    {
        Scores = { [LeaderboardIds.HighestStage] = 163, [LeaderboardIds.StarSum] = 412, [LeaderboardIds.BestScore] = 58_240 },
        Achievements = AchievementCatalog.Stages.Take(4).Concat(AchievementCatalog.Stars.Take(7)).Concat(AchievementCatalog.Combos.Take(2))
            .ToDictionary(achievement => achievement.Key, _ => Achievement.Complete),
    };

    private static Localization Texts => Localization.Get;

    /// <summary>
    /// The card demands a callback for its outcome, which is of no interest here.
    /// </summary>
    [Preview("HouseVideoCard")]
    private static void Video() => HouseCard.Show(AdKind.Video, _ => { });

    [Preview("HouseInterstitialCard")]
    private static void Interstitial()
    {
        // Pass over the tip that the video's preview shows.
        HouseTip.Next();
        HouseCard.Show(AdKind.Interstitial, _ => { });
    }

    [Preview("HouseBanner")]
    private static IEnumerator Banners()
    {
        var ads = ServiceSettings.Current.Ads;
        (ads.First.TopBanner, ads.First.PopupBanner, ads.First.Native) = (AdSupply.Fill, AdSupply.Fill, AdSupply.Fill);
        // The supply is set to fill before this call, so the adverts are requested under that
        // setting.
        AdvertisingMgr.Get.Init();
        AdvertisingMgr.Get.ShowSmallBanner();
        AdvertisingMgr.Get.ShowMediumBanner();
        // Waits for the top banner only; the medium one isn't checked.
        yield return Wait.Until(() => AdvertisingMgr.Get.TopBanner!.isReady);
    }

    [Preview("UI_Achievements")]
    private static void Achievements() => UI_Achievements.Show(Veteran);

    [Preview("UI_Leaderboards")]
    private static void Leaderboards() => UI_Leaderboards.Show("Hazel", Veteran);

    /// <summary>
    /// Takes whichever product the shop table lists first, and throws if the table is empty.
    /// </summary>
    [Preview("UI_DemoStore")]
    private static void Store() => StoreMgr.Get.Buy(Table_shop_database.Data.Values.First());

    [Preview("UI_MsgBoxSmall", "ok")]
    private static void Message() =>
        UI_MsgBox.ShowOk(Texts.GetText("SHARE_TITLE"), Texts.GetText("SHARE_COPIED"), null, Texts.GetText("OK"));

    [Preview("UI_MsgBoxSmall", "yes-no")]
    private static void Question() =>
        UI_MsgBox.ShowYesNo(Texts.GetText("UPDATE"), Texts.GetText("UPDATE_BODY"), null, Texts.GetText("YES"), Texts.GetText("NO"));

    [Preview("UI_Update")]
    private static void Update() => UI_Update.Show("1.2.0");

    [Preview("UI_LoadingIcon")]
    private static void Loading() => UI_LoadingIcon.Show();
}
