/*
 * Lays out the wheel popup in Build and a single light of its ring in Light. Build leaves the
 * wheel empty: on Awake, SpinWheel hangs a sector on it for each reward of
 * SpinWheelAssistant.main, and the first light copies itself round the disc. Object and sound
 * names set here are looked up by the Refused clip and by Turn and Tick, so they must change
 * together.
 */
namespace Tumblewick.Play;

public sealed partial class SpinWheel
{
    public const string TemplatePath = "Prefabs/UI/KitSpinWheel";
    private const int Lights = 24;
    /// <summary>
    /// Between the wheel's edge at 800 / 2 = 400 and the disc's at 940 / 2 = 470.
    /// </summary>
    private const float LightRadius = 430;

    private static readonly Clip Refused = Clip.Once(0.9f).On("Root/NoSpins").Active(0, true).Alpha(0, (0.1f, 1), (0.8f, 1), (1, 0))
        .X(0, (0.1f, -16), (0.2f, 16), (0.3f, -10), (0.4f, 0)).Active(1, false);

    [Template(SpinWheelDot.TemplatePath)]
    private static void Light(SceneObject t)
    {
        // Unlit to match SpinWheelDot.state, which starts false; SetLight swaps the sprite only
        // when the state changes.
        t.Sized(40, 40).Add(new Image { Sprite = Sprite.Named("kit/light_off"), KeepAspect = true });
        t.Add(new SpinWheelDot { count = Lights, litSprite = Sprite.Named("kit/light_on"), unlitSprite = Sprite.Named("kit/light_off") });
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject t)
    {
        t.Add(new SpinWheelAssistant { rewards = SpinWheelAssistant.Prizes() });
        var root = t.Popup(1000, 1560);
        root.Ribbon("", tone: Tone.Gold).Label.Owner.Add(new KitPhrase("wheel/title"));
        var disc = root.Group("Disc", 940, 940).At(Anchor.Top, 0, -640);
        Kit.Picture(disc, "Rim", "kit/wheel_rim");
        var wheel = disc.Group("Wheel", 800, 800);
        // Hung on the disc, not the wheel, so that the ring stays still while the wheel turns. The
        // copies follow in steps of 360 / 24 = 15 degrees.
        Templates.Require(SpinWheelDot.TemplatePath).Instantiate(disc).At(0, LightRadius);
        Kit.Picture(disc, "Hub", "kit/wheel_hub");
        Kit.Picture(disc, "Pointer", "kit/wheel_pointer").At(0, 420);

        var spins = root.Counter("Spins", "glyphs/replay", 320).At(Anchor.Bottom, 0, 470);
        spins.Label.Owner.Add(new ItemCounter { itemID = ItemID.spin });
        var noSpins = root.Label("NoSpins", "", Theme.Outlined.Sized(56).Colored(Theme.Gold), 700).At(Anchor.Bottom, 0, 390);
        noSpins.Owner.Add(new KitPhrase("wheel/no-spins"));
        // Hidden until Refused switches it on; the clip hides it again at its end.
        noSpins.Owner.SetActive(false);
        var spin = root.BigButton("btnSpin", "", null, Tone.Green, width: 420).At(Anchor.Bottom, -230, 230);
        spin.Label.Owner.Add(new KitPhrase("wheel/spin"));
        // Shares its place with the timer below; RewardedRefresh shows one or the other.
        var video = root.VideoButton("btnVideoSpin", "", null, width: 420).At(Anchor.Bottom, 230, 230);
        video.Label.Owner.Add(new KitPhrase("wheel/free-spin"));
        // A hollow rather than a button: the free spin is not to be had yet, and nothing here can be pressed.
        var timer = root.Inset("RewardedTimer", 420, 150).At(Anchor.Bottom, 230, 230);
        timer.Icon("Hourglass", "rewards/hourglass", 90).At(Anchor.Left, 70, 0);
        timer.Label("txtTimer", "", Theme.Body.Aligned(TextAlign.Center), 270, 120).At(Anchor.Left, 260, 0).Owner.Add(new KitPhrase("wheel/next-free"));
        t.Add(new ContentSound
        {
            onlyDuringSession = false,
            clips =
            [
                new("Tick") { clip = "OutGame/wheel_tick" },
                new("ButtonSuccess") { clip = "OutGame/spinwheel" },
                new("ButtonFailed") { clip = "OutGame/denied" },
            ],
        });
        t.Add(new SpinWheel
        {
            spinButton = spin,
            rewardedSpinButton = video,
            wheel = wheel,
            notEnoughSpins = t.Add(new ClipPlayer(Refused) { PlayOnEnable = false }),
            rewardedSpinTimer = timer.Owner,
        });
    }
}
