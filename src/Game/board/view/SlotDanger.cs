namespace Tumblewick.Board;

/// <summary>A tinted copy of the board's shape that pulses each time a move is spent with few moves left.</summary>
public sealed class SlotDanger : ILiveContentUtill, IAnimated
{
    private const string ShowClip = "Show";

    public SlotRenderer renderer { get; private set; } = null!;

    public ContentAnimator animator { get; private set; } = null!;

    public bool hidden { get; private set; } = true;

    public override void Initialize()
    {
        renderer = Owner.Require<SlotRenderer>();
        animator = Owner.Require<ContentAnimator>();
    }

    public IEnumerable<string> GetAnimationNames() => [ShowClip];

    /// <summary>Takes the shape of the slots, unseen and switched off until the first <see cref="Show"/>.</summary>
    public void Rebuild(List<int2> coordinates)
    {
        renderer.Rebuild(coordinates);
        renderer.Owner.Require<MeshRenderer>().Material.Color = Color.White.WithAlpha(0);
        Owner.SetActive(false);
    }

    /// <summary>Plays the pulse from its start, also while one is under way.</summary>
    public void Show()
    {
        hidden = false;
        Owner.SetActive(true);
        StartRoutine(Play());
    }

    /// <summary>Stops further pulses; one under way dies away, since the pulse ends unseen.</summary>
    public void Hide() => hidden = true;

    private IEnumerator Play()
    {
        if (hidden)
        {
            yield break;
        }

        animator.Stop(ShowClip);
        yield return animator.PlayAndWait(ShowClip);
    }
}
