namespace Tumblewick.Play;

public abstract partial class LevelRule
{
    /// <summary>In an automatic test run, plays the stage again or goes on to the next one without popups; false otherwise.</summary>
    public bool AiResult(bool success)
    {
        var assistant = SessionAssistant.main;
        if (!assistant.IsAiPlay)
        {
            return false;
        }

        UserData.Current.SaveUserData();
        if (success || !assistant.AiRetry)
        {
            assistant.StagePlayCount++;
        }

        if (assistant.StagePlayCount < assistant.StageLoopPlay)
        {
            RePlayStage();
        }
        else
        {
            assistant.StagePlayCount = 0;
            NextStage();
        }

        return true;
    }

    /// <summary>Goes on to the stage after this one, or to the lobby after the last stage of the run.</summary>
    public void NextStage()
    {
        var user = UserData.Current;
        user.CurrentStage = SessionInfo.current!.level + 1;
        if (user.CurrentStage > SessionAssistant.main.AiPlayEndStage)
        {
            user.CurrentStage = SessionAssistant.main.AiPlayEndStage;
            user.SaveUserData();
            Scenes.Load(SceneNames.Lobby);
        }
        else
        {
            MissionInfo.Current.SetInfo(user.CurrentStage);
            Scenes.Load(SceneNames.GameScene);
        }

        UITemplate<UIPopup>.Get.CloseAll();
    }

    /// <summary>Plays the selected stage again, prepared anew.</summary>
    public void RePlayStage()
    {
        SessionAssistant.main.StartSession((SessionInfo?)null);
        GameCamera.main.OrNull()?.OnScreenResize();
        EventMessegeMgr.SendMsg("Restart");
        MissionInfo.Current.SetInfo(UserData.Current.CurrentStage);
        UITemplate<UIPopup>.Get.CloseAll();
        Scenes.Load(SceneNames.GameScene);
    }
}
