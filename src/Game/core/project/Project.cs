namespace Tumblewick.Core;

/// <summary>The tuning values of play, the seed of a stage's colours, and the events through which the parts of a stage talk.</summary>
public sealed partial class Project : ComponentAssistant<Project>
{
    private const int LowestSeed = 9;
    private const int HighestSeed = 998;

    /// <summary>Runs once a frame.</summary>
    public static Action update
    {
        get => Shared.Update;
        set => Shared.Update = value;
    }

    /// <summary>Maps the stage's logical colours to fruit; drawn anew for each attempt.</summary>
    public static int randomSeed
    {
        get => Shared.RandomSeed;
        set => Shared.RandomSeed = value;
    }

    /// <summary>World units per second squared.</summary>
    public float chip_acceleration { get; init; } = 20;

    /// <summary>World units per second.</summary>
    public float chip_max_velocity { get; init; } = 17;

    /// <summary>World units per second.</summary>
    public float chip_start_velosity { get; init; } = 4;

    /// <summary>Minutes until the kit profile gets a life back.</summary>
    public int refilling_time { get; init; } = 30;

    /// <summary>World units between the centres of two neighbouring slots.</summary>
    public float slot_offset { get; init; } = 0.7f;

    public float music_volume_max { get; init; } = 0.4f;

    /// <summary>The app's number in another platform's store; unused on the desktop, kept so that the template's values stay whole.</summary>
    public string iosAppID { get; init; } = "";

    /// <summary>The page of this game in its store: on the desktop the configured web address, empty when none is set.</summary>
    public static string internalAppLink => ServiceSettings.Current.Links.StorePage ?? "";

    private static Statics Shared => World.State<Statics>();

    public static void DrawRandomSeed() => randomSeed = Rng.Play.Range(LowestSeed, HighestSeed + 1);

    protected override void Awake() => DrawRandomSeed();

    protected override void Update() => update();

    protected override void OnDestroy() => ItemCounter.refresh = delegate { };

    private sealed class Statics
    {
        public Action Update { get; set; } = () => { };

        public int RandomSeed { get; set; }
    }
}
