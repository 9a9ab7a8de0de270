namespace Tumblewick.Play;

public abstract partial class LevelRule
{
    private const int ReviewStage = 30;

    /// <summary>The win: it is recorded, the stage's listeners end with it, and the result follows unless a test plays on.</summary>
    public virtual void YouWin()
    {
        // The automatic-play bonus may have sped the board up; what follows the stage runs at normal speed.
        Time.Scale = 1;
        EventMessegeMgr.SendMsg("event_InGameEnableSkip", false);
        SaveResultLog(true);
        if (SessionAssistant.main is { IsAiPlay: true, AiRecordsWins: true })
        {
            UserData.Current.StageClear(MissionInfo.Current.Level, SessionInfo.current!.GetScore());
        }

        if (AiResult(true))
        {
            return;
        }

        Project.onLevelComplete.Invoke();
        Project.onLevelEnd.Invoke();
        Project.ClearDelegates();
        SessionInfo.RemoveSavedSession();
        var stage = MissionInfo.Current.Level;
        var result = UserData.Current.StageClear(stage, SessionInfo.current!.GetScore());
        if (UITemplate<UIPopup>.Get.CurrentUI.IsAlive())
        {
            UITemplate<UIPopup>.Get.CloseAll();
        }

        if (stage == ReviewStage && !UserData.Current.IsReview)
        {
            UI_Review.Show(UI_Result.Show, result);
        }
        else
        {
            UI_Result.Show(result);
        }
    }

    /// <summary>The loss: it is counted and recorded, the board hides and the stage's listeners end with it.</summary>
    private IEnumerator YouLose()
    {
        var session = SessionInfo.current!;
        SessionAssistant.main._PlayLog.moves = session.GetMovesCount();
        UserData.Current.StageFail(MissionInfo.Current.Level);
        SessionInfo.RemoveSavedSession();
        SaveResultLog(false);
        if (AiResult(false))
        {
            yield break;
        }

        Project.onLevelFailed.Invoke();
        Project.onLevelEnd.Invoke();
        UI_Failed.Show(MissionInfo.Current.Level, session.GetScore());
        if (GameCamera.main.IsAlive())
        {
            // The camera runs the pause itself: a retry can end this routine in the middle of it, and the next attempt waits for the
            // camera's flag, which only the finished pause clears.
            var camera = GameCamera.main;
            yield return camera.StartRoutine(camera.HideFieldRoutine());
        }

        Project.ClearDelegates();
        AudioAssistant.Shot("InGame/failed");
    }

    /// <summary>Ends the bonus at once: each uncovered bomb is worth 100 points, and the stage is won.</summary>
    public virtual void SkipBonus()
    {
        var bombs = ILiveContentUtill.GetAll<IChip>(chip => chip.isActiveContent && chip.slot!.GetCurrentContent() is IBomb).Count;
        SessionInfo.current!.AddScorePoint(bombs * 100);
        SessionInfo.current.isPlaying = false;
        FieldAssistant.RemoveField();
        YouWin();
    }
}
