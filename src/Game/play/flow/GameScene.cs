namespace Tumblewick.Play;

/// <summary>The game scene's part: the in-stage display, the top banner, and the end of the session when the scene goes.</summary>
public sealed class GameScene : Component
{
    public SceneObject? FrontUI { get; init; }

    protected override void Awake()
    {
        if (FrontUI.IsAlive())
        {
            UITemplate<GameUI>.Get.ShowUI(FrontUI, []);
        }
    }

    protected override void Start() => AdvertisingMgr.Get.ShowSmallBanner();

    protected override void OnDestroy()
    {
        AdvertisingMgr.GetUnlessClosing?.HideSmallBanner();
        SessionAssistant.main.OrNull()?.Quit();
    }

    /// <summary>The board's camera, the screen's resize notices and the display. The camera starts the stage.</summary>
    [Scene(SceneNames.GameScene)]
    private static void Build(SceneObject scene)
    {
        scene.Child(nameof(UIAssistant)).Add(new UIAssistant());
        var room = MapRoom.OfStage(MissionInfo.Current.Level);
        var camera = scene.Child("Camera");
        camera.Add(new Camera { Background = Color.Hex(room.Paper) });
        StageBackdrop.AddTo(UIMgr.Get.Canvases[(int)UIMgr.eSortLayer.CanvasGameBack]!.Owner, room);
        camera.Add(new GameCamera());
        scene.Child(nameof(GameScene)).Add(new GameScene { FrontUI = Templates.Require("Prefabs/UI/" + nameof(UI_InGame)) });
    }
}
