namespace Tumblewick.Board;

public abstract partial class ISlotContent
{
    /// <summary>Recolours a coloured content and every colour view under it, switched off or not; alpha stays.</summary>
    public static void Repaint(ISlotContent content, ItemColor color)
    {
        if (content is IColored colored)
        {
            colored.color = color;
            content.Owner.GetAllInChildren<SetSpriteColor>(includeInactive: true).ForEach(view => view.SetColor(color, false));
        }
    }

    public virtual void OnPress() => ShowHeld(true);

    public virtual void OnUnpress() => ShowHeld(false);

    /// <summary>The look and the sound of being held or let go, without what a drawn chain makes of the press.</summary>
    public void ShowHeld(bool held)
    {
        if (held)
        {
            animator.OrNull()?.Play("Press");
            sound.OrNull()?.Play("Press");
            return;
        }

        if (animator.IsAlive())
        {
            animator.Play("Unpress");
            animator.CompleteAndPlay("Idle");
        }

        sound.OrNull()?.Play("Unpress");
    }

    /// <summary>Shows the hint until the next successful swap.</summary>
    public void Flashing()
    {
        animator.OrNull()?.Play("Flashing");
        sound.OrNull()?.Play("Flashing");
        SpineAnimation(SlotContentAnimation.Flashing, true);
        Project.onSwapSuccess.RemoveListener(StopFlashing);
        Project.onSwapSuccess.AddListener(StopFlashing);
    }

    public void StopFlashing()
    {
        if (animator.IsAlive())
        {
            animator.Complete("Flashing");
            animator.CompleteAndPlay("Idle");
        }

        SpineAnimation(SlotContentAnimation.Stop, false);
        Project.onSwapSuccess.RemoveListener(StopFlashing);
    }

    /// <summary>Plays the rig animation mapped to a kind, and answers its length in seconds; 0 when there is none.</summary>
    public float SpineAnimation(SlotContentAnimation kind, bool loop)
    {
        var entry = animationList.Find(info => info.animation == kind);
        if (!skeleton.IsAlive() || entry is null)
        {
            return 0;
        }

        var duration = skeleton.Play(entry.name, loop);
        if (!loop && kind != SlotContentAnimation.Destroying && animationList.Find(info => info.animation == SlotContentAnimation.Stop) is { } stop)
        {
            skeleton.Queue(stop.name, loop: true);
        }

        return duration;
    }

    public float SpineAnimation(string name, bool loop) => skeleton.IsAlive() && name.Length > 0 ? skeleton.Play(name, loop) : 0;

    public float GetDuationSpineAni(SlotContentAnimation kind) =>
        skeleton.IsAlive() && animationList.Find(info => info.animation == kind) is { } entry ? skeleton.DurationOf(entry.name) : 0;

    public virtual IEnumerable<string> GetAnimationNames()
    {
        string[] names = ["Awake", "Idle", "Action", "CreateBomb"];
        foreach (var name in names.Concat(StateNames()))
        {
            yield return name;
        }

        if (IsPressable)
        {
            yield return "Pressed";
        }
    }

    public virtual IEnumerable<string> GetSoundNames()
    {
        yield return "Awake";
        foreach (var name in StateNames())
        {
            yield return name;
        }
    }

    private bool IsPressable => this is IColored { color: var color } && color.IsColored();

    /// <summary>The names that a content's kind gives it both a clip and a sound for.</summary>
    private IEnumerable<string> StateNames()
    {
        if (this is IChip)
        {
            yield return "Landing";
        }

        yield return "Flashing";
        if (this is IDestroyable)
        {
            yield return "Destroying";
            if (this is ILayered)
            {
                yield return "LayerDown";
            }
        }

        // Any chip can be held, and a held chip shows it; a block under the pointer is not held.
        if (IsPressable || this is IChip)
        {
            yield return "Unpress";
            yield return "Press";
        }
    }
}
