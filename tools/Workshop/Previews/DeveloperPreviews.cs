/*
 * Stages the debug panel and the automatic-run popup for preview. Both panel previews go through
 * Open, which fills the panel with sample entries and differs only in whether it unlocks it at the
 * end. The popup previews show it untouched, or after its play button is pressed with a word in a
 * number's place.
 */
using Oltar;
using Tumblewick.Ui;

namespace Tumblewick.Workshop;

/// <summary>The developer's panel and the set-up of an automatic run, as a run started for development shows them.</summary>
internal static class DeveloperPreviews
{
    [Preview("DebugPanel")]
    private static IEnumerator Panel() => Open(unlocked: true);

    [Preview("DebugPanel:locked")]
    private static IEnumerator Locked() => Open(unlocked: false);

    [Preview("UI_AIPlay")]
    private static void AutomaticPlay() => UI_AIPlay.Show();

    [Preview("UI_AIPlay:refused")]
    private static void Refused()
    {
        var popup = UI_AIPlay.Show()!;
        popup.TestAiSetting[0].Value = "12";
        popup.TestAiSetting[1].Value = "nine";
        popup.OnBtnPlay();
    }

    private static IEnumerator Open(bool unlocked)
    {
        var canvas = UIMgr.Get.Canvases[(int)UIMgr.eSortLayer.CanvasSystem]!;
        // The flag is cleared before the first frame passes, and the static calls below wait until
        // after it.
        Templates.Require(DebugPanel.TemplatePath).Instantiate(canvas.Owner).Get<DebugPanel>()!.onlyInDebugMode = false;
        yield return null;
        DebugPanel.Log("Mode", "Session", "Wait");
        DebugPanel.Log("True Time", "System", "2026-12-29 09:41:07");
        // The actions are empty, so the entries can be pressed without touching a game.
        DebugPanel.AddDelegate("Automatic play", () => { });
        DebugPanel.AddDelegate("Complete the level", () => { });
        DebugPanel.AddDelegate("Fail the level", () => { });
        DebugPanel.AddDelegate("Add a bomb", () => { });
        Log.Warning("The remote settings took 1.2 s.");
        if (unlocked)
        {
            DebugPanel.main.Unlock();
        }

        yield return null;
    }
}
