namespace Tumblewick.Play;

/// <summary>The ways into a stage from outside the game scene.</summary>
public static class StageFlow
{
    /// <summary>Makes the stage the current one and prepares it, for its stage popup or for the game scene to start.</summary>
    public static void Prepare(int stage)
    {
        UserData.Current.CurrentStage = stage;
        MissionInfo.Current.SetInfo(stage);
    }

    /// <summary>Prepares the stage and loads the game scene, which starts it without the stage popup.</summary>
    public static void Play(int stage)
    {
        Prepare(stage);
        Scenes.Load(SceneNames.GameScene);
    }
}
