/*
 * Feeds the terms' title, icon and section keys to the inherited page builder. The sections appear
 * in list order, and each key needs a second text ending in _HEAD for its heading.
 */
namespace Tumblewick.Ui;

/// <summary>The few terms on which the game is played.</summary>
public sealed class UI_TermsOfService : UI_LongText
{
    public static UI_TermsOfService? Show() => UITemplate<UIPopup>.Get.ShowUI<UI_TermsOfService>();

    [Template("Prefabs/UI/" + nameof(UI_TermsOfService))]
    private static void Build(SceneObject t) =>
        Build(
            t,
            "TERMS_PAGE_TITLE", "notices/ledger", ["TERMS_PAGE_PLAY", "TERMS_PAGE_SHOP", "TERMS_PAGE_ADS", "TERMS_PAGE_SAVES", "TERMS_PAGE_CHANGES"],
            (rect, scroll) => new UI_TermsOfService { TextRect = rect, Scroll = scroll });
}
