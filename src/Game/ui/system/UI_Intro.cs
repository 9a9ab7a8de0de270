namespace Tumblewick.Ui;

/// <summary>The intro's face: the game's name, its version and a bar that follows the loading of the first scene.</summary>
public sealed class UI_Intro : Component, IEventListener
{
    /// <summary>The bar is never drawn narrower than this, so that it shows from the start.</summary>
    public const float LeastWidth = 50;

    public required Text txtVersion { get; init; }

    /// <summary>The trough, whose width is the bar's whole length.</summary>
    public required Image ProgressBarBG { get; init; }

    /// <summary>The filled part, pinned to the trough's left end.</summary>
    public required Image ProgressBar { get; init; }

    public void EventListener(EventMessege message)
    {
        if (message.EventName == SceneNames.SceneLoad)
        {
            var progress = message.GetValue<float>(SceneNames.Progress);
            ProgressBar.Rect.SizeDelta = ProgressBar.Rect.SizeDelta with { X = MathF.Max(progress * ProgressBarBG.Rect.Size.X, LeastWidth) };
        }
    }

    protected override void Awake() => AnalyticsMgr.Get.ScreenView(Owner.Name, Owner.Name);

    protected override void Start() => txtVersion.Value = Util.GetVersionUIText();

    /// <summary>Builds the screen on the intro scene's front canvas.</summary>
    public static UI_Intro AddTo(SceneObject canvas)
    {
        var t = canvas.Child(nameof(UI_Intro)).Stretched();
        t.Wallpaper(wall: 0x7A4A2B, lamp: 0xFFC873);
        t.Picture("Rays", "effects/rays", 1500, 1500).At(0, 260).Tinted(Theme.Gold.WithAlpha(0.35f)).Owner.Add(new TweenRotation { to = -360, duration = 40, style = UITweener.Style.Loop });
        // The mark breathes slowly while the first scene loads.
        t.Icon("Logo", "app/logo", 680).At(0, 330).Owner
            .Add(new TweenScale { from = Vector2.One, to = new(1.04f), duration = 1.6f, style = UITweener.Style.PingPong, animationCurve = Ease.Smooth });
        t.Ribbon("Tumblewick", width: 860).At(0, -90);
        t.Label("txtTagline", Words.Key("INTRO_TAGLINE"), Theme.Outlined.Sized(50), 900, 80).At(0, -230);

        var trough = t.Picture("ProgressBarBG", "kit/trough", 760, 64).At(Anchor.Bottom, 0, 300);
        var bar = trough.Picture("ProgressBar", Theme.Art("bar", Tone.Green)).Pivoted(new Vector2(0, 0.5f)).At(Anchor.Left, 0, 1);
        bar.Sized(LeastWidth, 50);
        trough.Label("txtLoading", Words.Key("INTRO_LOADING"), Theme.Outlined.Sized(40), 700, 60).At(0, 70);
        var version = t.Label("txtVersion", "", Theme.Outlined.Sized(34), 600, 50).At(Anchor.Bottom, 0, 120);

        t.Add(new EventListenerComponent());
        return t.Add(new UI_Intro { txtVersion = version, ProgressBarBG = trough, ProgressBar = bar });
    }
}
