using System.Text;

namespace Tumblewick.Play;

/// <summary>
/// Starts a run: the kept managers, the player record, the services and the pools; then the lobby, or the first stage for a
/// player who has never cleared it.
/// </summary>
public sealed class IntroScene : Component
{
    /// <summary>The share of the bar that the start-up fills before the next scene begins to load.</summary>
    public float ContentLoadValue { get; set; } = 0.5f;

    public SceneObject? levelAssistant { get; init; }

    public SceneObject? Core { get; init; }

    public AudioSource? _AudioSource { get; private set; }

    /// <summary>For the intro's buttons.</summary>
    public void ClickSound() => _AudioSource?.Play();

    public void BeingDataLoad()
    {
        AppMgr.Get.Init();
        AnalyticsMgr.Get.SetUserID(UserData.Current.ID ?? "");
        RemoteConfigManager.Get.UpdateServerData();
        RemoteConfigManager.Get.Build_Info = Encoding.UTF8.GetString(Util.GetStreamingAssetFile("build_info"));
        StartRoutine(Load());
    }

    public IEnumerator Load()
    {
        while (!RemoteConfigManager.Get.IsComplete)
        {
            yield return null;
        }

        FillPools();
        AccountMgr.Get.ResumeSocialLogin();

        var load = Scenes.LoadAsync(NextScene());
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            Report(ContentLoadValue + (load.Progress * (1 - ContentLoadValue)));
            if (load.Progress >= SceneLoad.Ready && !load.AllowActivation)
            {
                Report(1);
                load.AllowActivation = true;
            }

            yield return null;
        }
    }

    protected override void Awake()
    {
        KeptObjects.Ensure(SceneNames.Core, Core);
        KeptObjects.Ensure(SceneNames.LevelAssistant, levelAssistant);
        _AudioSource = Owner.Get<AudioSource>();
        HotTimeMgr.Get.Init();
        FloatingAdsMgr.Get.Init();
    }

    protected override void Start()
    {
        // The host steps the game at a fixed 60 a second, so there is no frame rate to ask for here.
        if (!FacebookMgr.Get.IsInitialized)
        {
            FacebookMgr.Get.Init();
        }

        _ = UserData.Current;
        BeingDataLoad();
    }

    /// <summary>
    /// The objects that play makes most often, made before they are needed, in this order: the intro makes them, and so does a
    /// world that starts past the intro.
    /// </summary>
    public static void FillPools()
    {
        SimpleChip.ObjectPoolLoad();
        SimpleChipEffect.ObjectPoolLoad();
        UI_ScoreEffect.ObjectPoolLoad();
        BalloonEffect.ObjectPoolLoad();
        UI_GoalEffect.ObjectPoolLoad();
        UI_RemoteEffect.ObjectPoolLoad();
        UI_LobbyItemEffect.ObjectPoolLoad();
    }

    private static void Report(float progress) => EventMessegeMgr.SendMsg(SceneNames.SceneLoad, new EventParametar(SceneNames.Progress, progress));

    /// <summary>A player who has never cleared the first stage goes straight into it.</summary>
    private static string NextScene()
    {
        if (UserData.Current.Stage.ContainsKey(1))
        {
            return SceneNames.Lobby;
        }

        StageFlow.Prepare(1);
        return SceneNames.GameScene;
    }

    [Scene(SceneNames.Intro)]
    private static void Build(SceneObject scene)
    {
        var intro = scene.Child(nameof(IntroScene));
        intro.Add(new AudioSource { Clip = AudioClip.Named(AudioAssistant.Path_Button) });
        intro.Add(new IntroScene { Core = Templates.Require(CoreTemplates.CorePath), levelAssistant = Templates.Require(CoreTemplates.LevelAssistantPath) });
        UI_Intro.AddTo(UIMgr.Get.Canvases[(int)UIMgr.eSortLayer.CanvasGameFront]!.Owner);
    }
}
