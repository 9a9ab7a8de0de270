namespace Tumblewick.Core;

/// <summary>The game's entry, for every host.</summary>
public static class Launch
{
    public const string FirstScene = "Loader";

    /// <summary>Sets the game going in the current world, which must be new.</summary>
    public static void Begin() => Scenes.Load(FirstScene);

    /// <summary>Makes the objects that the game keeps from its intro on, for a world that starts past the intro, unless they are there.</summary>
    public static void KeepCoreObjects()
    {
        KeptObjects.Ensure(SceneNames.Core, Templates.Require(CoreTemplates.CorePath));
        KeptObjects.Ensure(SceneNames.LevelAssistant, Templates.Require(CoreTemplates.LevelAssistantPath));
    }
}
