namespace Tumblewick.Play;

/// <summary>The one way into a stage from outside the game scene.</summary>
public static class StageFlow
{
    /// <summary>Makes the stage the current one and loads the game scene, which starts it.</summary>
    public static void Play(int stage)
    {
        UserData.Current.CurrentStage = stage;
        Scenes.Load(SceneNames.GameScene);
    }
}
