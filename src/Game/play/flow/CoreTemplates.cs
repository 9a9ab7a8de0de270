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
        t.Add(new FieldAssistant());
        t.Add(new ControlAssistant());
        t.Add(new BoosterAssistant());

        // Network time, the crash reporter and the kit's analytics hub run once for the whole run.
        t.Add(new TrueTime());
        t.Add(new CrashReporting());
        t.Add(new MirrenAnalytics());
        t.Add(new DeveloperAids());
    }

    /// <summary>The stage designs and the session of the stage, which outlive the scenes.</summary>
    [Template(LevelAssistantPath)]
    private static void BuildLevelAssistant(SceneObject t)
    {
        t.Add(new LevelAssistant());
        t.Add(new SessionAssistant());
    }
}
