namespace Tumblewick.Play;

/// <summary>The lobby's part: the kept managers, in case the lobby is the first scene, then its music and its screen.</summary>
public sealed class LobbyScene : Component
{
    public SceneObject? Core { get; init; }

    public SceneObject? FrontUI { get; init; }

    protected override void Awake() => KeptObjects.Ensure(SceneNames.Core, Core);

    protected override void Start()
    {
        AudioAssistant.main.PlayMusic("OutGame");
        if (FrontUI.IsAlive())
        {
            UITemplate<GameUI>.Get.ShowUI(FrontUI, []);
        }
    }

    [Scene(SceneNames.Lobby)]
    private static void Build(SceneObject scene) => scene.Child(nameof(LobbyScene)).Add(new LobbyScene
    {
        Core = Templates.Require(CoreTemplates.CorePath),
        FrontUI = Templates.Require(UI_Lobby.TemplatePath),
    });
}
