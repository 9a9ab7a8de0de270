namespace Tumblewick.Tests;

/// <summary>Empty stand-ins of the scenes between which the stage's screens move.</summary>
internal static class TestScenes
{
    public const string Lobby = "Lobby";
    public const string Game = "GameScene";

    [Scene(Lobby)]
    private static void BuildLobby(SceneObject scene) => scene.Child("LobbyRoot");

    [Scene(Game)]
    private static void BuildGame(SceneObject scene) => scene.Child("GameRoot");
}
