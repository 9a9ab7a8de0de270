using Oltar;
using Tumblewick.Services;
using Tumblewick.Ui;

namespace Tumblewick.Workshop;

/// <summary>The notice in both of its button rows, the quit question, the two long pages and the fade between screens.</summary>
internal static class SystemPreviews
{
    private const string Title = "The attic is open!";

    private const string Body =
        "Morbrook found the key behind the flour tin. Fifty new levels wait under the roof, with dusty trunks, " +
        "creaky rafters and a family of very polite moths.\n\nLog in every day this week for a jar of golden coins.";

    [Preview("UI_Notice")]
    private static void Notice() => UI_Notice.Show(Title, Body, isUpdate: false, action: null);

    [Preview("UI_Notice", "update")]
    private static void NoticeWithUpdate()
    {
        ServiceSettings.Current.Links.StorePage = "https://example.org/tumblewick";
        UI_Notice.Show(Title, Body, isUpdate: true, action: null);
    }

    [Preview("UI_QuitApp")]
    private static void Quit() => UI_QuitApp.Show();

    [Preview("UI_PrivacyPolicy")]
    private static void Privacy() => UI_PrivacyPolicy.Show();

    [Preview("UI_TermsOfService")]
    private static void Terms() => UI_TermsOfService.Show();

    /// <summary>The lobby, three quarters faded once the screen has settled.</summary>
    [Preview("UI_FadeInOut")]
    private static void Fade()
    {
        UITemplate<GameUI>.Get.ShowUI(UI_Lobby.TemplatePath[UIMgr.Get.ResourcePrefabPath.Length..]);
        UI_FadeInOut.FadeOut(null, 2);
    }
}
