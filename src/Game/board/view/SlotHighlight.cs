namespace Tumblewick.Board;

/// <summary>The tutorial's light over chosen slots. It hides after the next move, or once the booster that it points at is used.</summary>
public sealed class SlotHighlight : ILiveContentUtill, IAnimated
{
    private const string ShowClip = "Show";
    private const string HideClip = "Hide";

    public SlotRenderer? renderer { get; private set; }

    public ContentAnimator animator { get; private set; } = null!;

    public bool autohide { get; set; } = true;

    public bool hidden { get; private set; } = true;

    /// <summary>The booster last reported as used.</summary>
    public eItemType type { get; private set; }

    public bool IsShown => !hidden;

    public override void Initialize()
    {
        renderer = Owner.Get<SlotRenderer>();
        animator = Owner.Require<ContentAnimator>();
    }

    public IEnumerable<string> GetAnimationNames() => [ShowClip, HideClip];

    public void SetItemUseType(eItemType item) => type = item;

    public IEnumerator Show(List<int2> coordinates, bool isBooster)
    {
        if (renderer.IsAlive())
        {
            renderer.Rebuild(coordinates);
        }

        hidden = false;
        yield return animator.PlayAndWait(ShowClip);
        if (autohide)
        {
            StartRoutine(AutoHide(isBooster));
        }
    }

    public IEnumerator Hide(bool kill)
    {
        if (!hidden)
        {
            yield return animator.PlayAndWait(HideClip);
            if (renderer.IsAlive())
            {
                renderer.Rebuild([]);
            }

            hidden = true;
        }

        if (kill)
        {
            Kill();
        }
    }

    public void HideAndKill() => StartRoutine(Hide(kill: true));

    /// <summary>Lights the slots once and ends the object.</summary>
    public IEnumerator ShowEffect(List<int2> coordinates)
    {
        if (renderer.IsAlive())
        {
            renderer.Rebuild(coordinates);
        }

        yield return animator.PlayAndWait(ShowClip);
        yield return animator.PlayAndWait(HideClip);
        Kill();
    }

    private IEnumerator AutoHide(bool isBooster)
    {
        var (booster, moves) = (UI_IngameBoosterButton.Booster, MovesLeft());
        while (!(isBooster && type == booster) && MovesLeft() == moves)
        {
            yield return null;
        }

        yield return Hide(kill: false);
    }

    private static int MovesLeft() => SessionInfo.current?.GetMovesCount() ?? 0;
}
