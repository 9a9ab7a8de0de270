namespace Tumblewick.Ui;

/// <summary>A panel of the kit's pages, which comes and goes with two clips of the <see cref="ClipPlayer"/> on its object.</summary>
public sealed class CPanel : Component
{
    /// <summary>How many panels are in the middle of a clip.</summary>
    public static int uiAnimation => Moving.Count;

    public string show { get; init; } = "Show";
    public string hide { get; init; } = "Hide";

    /// <summary>Whether the panel stays when a page without it is shown.</summary>
    public bool freez { get; set; }

    private static HashSet<CPanel> Moving => World.State<HashSet<CPanel>>();

    public void SetVisible(bool visible, bool immediate = false)
    {
        var wasMoving = Moving.Remove(this);
        if (Owner.ActiveSelf == visible && !wasMoving)
        {
            return;
        }

        StopAllRoutines();
        Owner.SetActive(true);
        var clip = visible ? show : hide;
        if (Owner.Get<ClipPlayer>() is not { } player || !player.Play(clip))
        {
            Owner.SetActive(visible);
        }
        else if (immediate || !Owner.IsActive)
        {
            player.SetTime(clip, player.LengthOf(clip));
            Owner.SetActive(visible);
        }
        else
        {
            StartRoutine(AwaitClip(player, clip, visible));
        }
    }

    protected override void OnDisable() => Moving.Remove(this);

    private IEnumerator AwaitClip(ClipPlayer player, string clip, bool visible)
    {
        Moving.Add(this);
        yield return Wait.While(() => player.IsClipPlaying(clip));
        Moving.Remove(this);
        Owner.SetActive(visible);
    }
}
