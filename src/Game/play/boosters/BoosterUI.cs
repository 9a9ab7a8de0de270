namespace Tumblewick.Play;

/// <summary>The kit's bar with a cancel button, shown while a booster waits; its clips run in unscaled time, so a pause doesn't hold them.</summary>
public sealed partial class BoosterUI : Component
{
    public const string ShowClip = "ScoreBonusShow";
    public const string HideClip = "ScoreBonusHide";

    private ClipPlayer? anim;

    public static BoosterUI? main
    {
        get => World.State<Holder>().Current;
        private set => World.State<Holder>().Current = value;
    }

    public Button? cancel { get; init; }

    /// <summary>Shows the strip and lets it rise; the caller runs it, since the hidden strip can run nothing of its own.</summary>
    public IEnumerator Show()
    {
        Owner.SetActive(true);
        yield return PlayClip(ShowClip);
    }

    public IEnumerator Hide()
    {
        yield return PlayClip(HideClip);
        Owner.SetActive(false);
    }

    public void Cancel() => BoosterAssistant.main.OrNull()?.Cancel();

    protected override void OnCreate()
    {
        main = this;
        anim = Owner.Get<ClipPlayer>();
        if (cancel.IsAlive())
        {
            cancel.Clicked += Cancel;
        }
    }

    protected override void Awake() => Owner.SetActive(false);

    /// <summary>Samples the clip once a frame, its time moved on by the unscaled frame time, until it has run its length.</summary>
    private IEnumerator PlayClip(string name)
    {
        if (!anim.IsAlive() || !anim.Has(name))
        {
            yield break;
        }

        anim.Play(name);
        var (time, length) = (0f, anim.LengthOf(name));
        while (time < length)
        {
            time += Time.UnscaledDelta;
            anim.SetTime(name, Math.Min(time, length));
            yield return null;
        }
    }

    private sealed class Holder
    {
        public BoosterUI? Current { get; set; }
    }
}
