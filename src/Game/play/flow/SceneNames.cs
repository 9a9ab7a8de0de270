namespace Tumblewick.Play;

/// <summary>The names of the scenes and of the objects that outlive them.</summary>
public static class SceneNames
{
    public const string Loader = "Loader";
    public const string Intro = "Intro";
    public const string Lobby = "Lobby";
    public const string GameScene = "GameScene";

    /// <summary>The kept object that carries the managers.</summary>
    public const string Core = "Core";

    public const string LevelAssistant = "levelAssistant";

    /// <summary>The event that carries a scene load's progress, from 0 to 1, to the intro's bar.</summary>
    public const string SceneLoad = "SceneLoad";

    public const string Progress = "Progress";
}
