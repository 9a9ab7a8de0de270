namespace Tumblewick.Play;

/// <summary>The two objects that the intro keeps for the whole run.</summary>
internal static class CoreTemplates
{
    public const string CorePath = "Prefabs/Core";
    public const string LevelAssistantPath = "Prefabs/levelAssistant";

    /// <summary>The managers that every scene relies on.</summary>
    [Template(CorePath)]
    private static void BuildCore(SceneObject t)
    {
        t.Add(new Project());
        AudioAssistant.AddTo(t);
    }

    [Template(LevelAssistantPath)]
    private static void BuildLevelAssistant(SceneObject t)
    {
    }
}
