namespace Tumblewick.Ui;

/// <summary>The cloud copy of the player record, as the settings save and load it. Each start shows the busy indicator, and its answer hides it.</summary>
public static class CloudSave
{
    /// <summary>How long the loaded record is shown before the game starts again with it.</summary>
    public const float RestartDelay = 1;

    private const string DoneSound = "OutGame/cloud_done";

    public static void SaveData()
    {
        var bytes = UserData.Current.GetBytes();
        UI_LoadingIcon.Show();
        SocialMgr.Get.SaveData(bytes, (ok, status) =>
        {
            UI_LoadingIcon.Hide();
            if (ok)
            {
                AudioAssistant.Shot(DoneSound);
            }

            Tell(ok ? "CLOUD_SAVE_TITLE" : "CLOUD_ERROR_TITLE", status);
        });
    }

    /// <summary>Loads the copy. A readable one replaces the record, and the game starts anew a second later; anything else changes nothing.</summary>
    public static void LoadData()
    {
        UI_LoadingIcon.Show();
        SocialMgr.Get.LoadData((ok, bytes, status) =>
        {
            UI_LoadingIcon.Hide();
            if (!ok)
            {
                Tell("CLOUD_LOAD_TITLE", status);
            }
            else if (bytes is null || !UserData.TryRestore(bytes))
            {
                Tell("CLOUD_LOAD_TITLE", Localization.Get.GetText("CLOUD_DATA_ERROR"));
            }
            else
            {
                AudioAssistant.Shot(DoneSound);
                SocialMgr.Get.StartRoutine(RestartSoon());
            }
        });
    }

    private static IEnumerator RestartSoon()
    {
        yield return Wait.Seconds(RestartDelay);
        Util.RestartAppForAOS();
    }

    private static void Tell(string title, string body)
    {
        var texts = Localization.Get;
        UI_MsgBox.ShowOk(texts.GetText(title), body, null, texts.GetText("OK"));
    }
}
