/*
 * Feeds a title, an icon and section keys to the page builder inherited from UI_LongText. Each key
 * names two texts: PRIVACY_PAGE_CLOUD is a paragraph and PRIVACY_PAGE_CLOUD_HEAD its heading.
 */
namespace Tumblewick.Ui;

/// <summary>What the game keeps about the player, and where.</summary>
public sealed class UI_PrivacyPolicy : UI_LongText
{
    public static UI_PrivacyPolicy? Show() => UITemplate<UIPopup>.Get.ShowUI<UI_PrivacyPolicy>();

    [Template("Prefabs/UI/" + nameof(UI_PrivacyPolicy))]
    private static void Build(SceneObject t) =>
        Build(
            t,
            "PRIVACY_PAGE_TITLE", "notices/letter", ["PRIVACY_PAGE_RECORD", "PRIVACY_PAGE_JOURNALS", "PRIVACY_PAGE_CLOUD", "PRIVACY_PAGE_OUTSIDE", "PRIVACY_PAGE_ERASE"],
            (rect, scroll) => new UI_PrivacyPolicy { TextRect = rect, Scroll = scroll });
}
