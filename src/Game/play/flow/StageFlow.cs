namespace Tumblewick.Play;

/// <summary>The one way into a stage from outside the game scene.</summary>
public static class StageFlow
{
    /// <summary>Makes the stage the current one, prepares it and loads the game scene, which starts it.</summary>
    public static void Play(int stage)
    {
        UserData.Current.CurrentStage = stage;
        MissionInfo.Current.SetInfo(stage);
        Scenes.Load(SceneNames.GameScene);
    }
}
