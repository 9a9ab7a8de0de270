/*
 * Reports a finished stage, won or lost, from the play log that the session assistant holds.
 * YouWin and YouLose call SaveResultLog while the session still exists; it completes the log in
 * place, goals included, then builds the event from it and appends it to the local file. The log
 * must therefore be filled before the parameters are built.
 */
namespace Tumblewick.Play;

public abstract partial class LevelRule
{
    private static readonly eItemType[] InStageItems = [eItemType.Bomb, eItemType.Glove, eItemType.Hammer, eItemType.Cross];

    /// <summary>
    /// Sent under their bare names; AddPreItem logs an item only once it is applied, so a dropped
    /// bomb item counts 0.
    /// </summary>
    private static readonly eItemType[] PreStageItems = [eItemType.Pre_set, eItemType.Pre_rainbow, eItemType.Pre_moveplus];

    /// <summary>Records the finished stage in the play record, in the "Level" event and in the local play log.</summary>
    public void SaveResultLog(bool success)
    {
        var session = SessionInfo.current!;
        var assistant = SessionAssistant.main;
        var log = assistant._PlayLog;
        (log.stage, log.result) = (session.level, success);
        WriteGoals(log, session);
        (log.score, log.EndTime) = (session.GetScore(), Clock.Now);
        if (!assistant.IsAiPlay)
        {
            assistant.FileName = Environment.MachineName;
        }

        // YouLose calls StageFail before this is read, while YouWin calls StageClear only after
        // it.
        var failures = UserData.Current.GetStageFailCount(session.level);
        // Unused items are sent as 0, which keeps the set of parameters the same for each stage:
        // two hammers and a bomb give ingame_Hammer 2, ingame_Bomb 1, ingame_Glove 0 and
        // ingame_Cross 0.
        AnalyticsParametar[] parameters =
        [
            new("id", UserData.Current.ID), new("stage", session.level.ToString(CultureInfo.InvariantCulture)), new("success", log.result),
            new("UseInGameAds", log.UseInGameAds), new("score", log.score), new("playtime", log.playTime), new("gauge", log.gauge),
            new("moves", log.moves), new("star", log.star), new("FailCount", failures),
            .. InStageItems.Select(item => new AnalyticsParametar($"ingame_{item}", log.InGameItem.Count(used => used == item))),
            .. PreStageItems.Select(item => new AnalyticsParametar($"{item}", log.preItem.Count(used => used == item))),
            new(AnalyticsMgr.LevelKey, session.level),
        ];
        AnalyticsMgr.Get.EventLog("Level", parameters);
        // Without a data folder only the local record is skipped; the event has already gone out.
        if (App.DataFolder is { } folder)
        {
            log.AppendTo(folder, assistant.FileName ?? "");
        }
    }

    /// <summary>The kinds and counts of the first four goals; a colour goal gives its colours instead.</summary>
    private static void WriteGoals(PlayLog log, SessionInfo session)
    {
        // Only a colour goal in first place counts here, and the goals after it are then left out.
        var columns = session.GetGoals() is [ColorCollectionGoal colours, ..]
            ? colours.colorTarget.Select(entry => (kind: entry.Key.ToString(), count: entry.Value))
            : session.GetGoals().Select(goal => (kind: goal.GetType().Name, count: goal.Count()));
        Action<string, int>[] write =
        [
            (kind, count) => (log.mission1Type, log.mission1) = (kind, count),
            (kind, count) => (log.mission2Type, log.mission2) = (kind, count),
            (kind, count) => (log.mission3Type, log.mission3) = (kind, count),
            (kind, count) => (log.mission4Type, log.mission4) = (kind, count),
        ];
        // Zip stops at the shorter side: two goals fill mission1 and mission2 and leave the other
        // fields as they were, and a fifth is ignored.
        foreach (var (column, (kind, count)) in write.Zip(columns))
        {
            column(kind, count);
        }
    }
}
