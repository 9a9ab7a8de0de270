namespace Tumblewick.Core;

/// <summary>The game's entry, for every host.</summary>
public static class Launch
{
    public const string FirstScene = "Loader";

    /// <summary>Sets the game going in the current world, which must be new.</summary>
    public static void Begin() => Scenes.Load(FirstScene);
}
