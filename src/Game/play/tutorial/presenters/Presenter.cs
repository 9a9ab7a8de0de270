namespace Tumblewick.Play;

/// <summary>Something the tutorial brings on and takes off with its own "Show" and "Hide" animations: a speaker, the bubble.</summary>
public abstract class Presenter : ILiveContentUtill, IAnimated
{
    private const string ShowClip = "Show";
    private const string HideClip = "Hide";

    public ContentAnimator? animator { get; private set; }

    public IEnumerable<string> GetAnimationNames() => [ShowClip, HideClip];

    public override void Initialize()
    {
        base.Initialize();
        animator = Owner.Get<ContentAnimator>();
    }

    public IEnumerator Show()
    {
        Owner.SetActive(true);
        if (animator.IsAlive())
        {
            yield return animator.PlayAndWait(ShowClip);
        }
    }

    public IEnumerator Hide()
    {
        if (animator.IsAlive())
        {
            yield return animator.PlayAndWait(HideClip);
        }

        Owner.SetActive(false);
    }
}
