using Oltar;
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Ui;

namespace Tumblewick.Workshop;

/// <summary>
/// A stage opened as the stage popup opens it, shown once its board waits for the first move. In the window it goes on telling
/// the log where its cells are and which end popup came, so that a test can play it.
/// </summary>
internal static class StageTarget
{
    /// <param name="replay">Whether the stage counts as won already, so that it opens as a replay does: without its tutorial.</param>
    public static Target Of(StageSubject subject, bool replay = false) =>
        new($"stage {subject.Stages.First()}", () => Open(subject, replay));

    private static IEnumerator Open(StageSubject subject, bool replay)
    {
        var stage = subject.Stages.First();
        Launch.KeepCoreObjects();
        subject.Install();
        ClearBefore(replay ? stage + 1 : stage);
        StageFlow.Play(stage);
        yield return Wait.Until(() => SessionInfo.current?.rule.OrNull()?.GetMode() == PlayingMode.Wait);
        Camera.Main?.StartRoutine(Report());
    }

    /// <summary>Wins the campaign's stages before this one, so that it opens as it does for the player who reaches it: its boosters unlocked.</summary>
    private static void ClearBefore(int stage)
    {
        foreach (var earlier in Enumerable.Range(1, Math.Max(0, stage - 1)).Where(Table_stage_database.Data.ContainsKey))
        {
            UserData.Current.StageClear(earlier, score: 1);
        }
    }

    private static IEnumerator Report()
    {
        foreach (var slot in Slot.allActive.Values)
        {
            var point = Camera.WorldToScreen(slot.Owner.Position);
            Log.Debug(string.Create(CultureInfo.InvariantCulture, $"cell {slot.position.x},{slot.position.y} at {point.X:0},{Screen.Size.Y - point.Y:0}"));
        }

        Log.Debug("stage ready");
        yield return Wait.Until(() => UITemplate<UIPopup>.Get.CurrentUI is UI_Result or UI_Failed);
        Log.Debug(UITemplate<UIPopup>.Get.CurrentUI is UI_Result ? "result shown" : "failed shown");
    }
}
