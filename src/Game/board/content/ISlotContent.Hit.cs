namespace Tumblewick.Board;

public abstract partial class ISlotContent
{
    /// <summary>The pause between a content's own destroy routine and its leaving the slot.</summary>
    private const float DestroyingPause = 0.3f;

    /// <summary>Applies one hit, and answers its reward: 0 when the hit is refused or changes nothing.</summary>
    public virtual int Hit(HitContext? context)
    {
        if (!Admits(context))
        {
            return 0;
        }

        if (layered is { } layers)
        {
            layers.layer--;
            if (layers.layer > 0)
            {
                layers.OnChangeLayer(layers.layer);
                return layers.destroyLayerReward;
            }
        }

        if (destroyable is not { } destroyed)
        {
            return 0;
        }

        StartRoutine(DestroyingRoutine());
        return destroyed.destroyReward;
    }

    /// <summary>
    /// The checks that every hit passes first: the content lies in an active slot, was not made in this generation of hits and is
    /// not on its way out. A hit that passes is kept as <see cref="context"/>.
    /// </summary>
    protected bool Admits(HitContext? context)
    {
        if (!isActiveContent || birthDate >= SessionInfo.current!.rule.matchDate || (destroyable is not null && destroying))
        {
            return false;
        }

        this.context = context;
        return true;
    }

    public virtual void OnStartDestroying()
    {
    }

    public virtual void OnEndDestroying()
    {
    }

    /// <summary>Lets a kind set up the effect of its destruction before it plays.</summary>
    public virtual void OnCreateDestroyingEffect(IEffect effect)
    {
    }

    private IEnumerator DestroyingRoutine()
    {
        if (destroyable is not { } destroyed || destroying)
        {
            yield break;
        }

        if (slot.IsAlive() && slot.isPressed)
        {
            slot.OnUnpress();
        }

        _destroying = true;
        Project.onChipCrush.Invoke();
        OnStartDestroying();
        Project.onSlotContentPrepareToDestroy.Invoke(this);
        if (destroyingEffect.IsAlive())
        {
            var effect = ContentUtill.Emit(destroyingEffect);
            effect.Owner.Position = Owner.Position;
            if (this is IColored coloured)
            {
                effect.Repaint(coloured.color);
            }

            OnCreateDestroyingEffect(effect);
            effect.Play();
        }

        yield return destroyed.Destroying();
        yield return Wait.Seconds(DestroyingPause);
        OnEndDestroying();
        if (slot.IsAlive())
        {
            slot.DetachContent(this);
        }

        Project.onSlotContentDestroyed.Invoke(this);
        Project.onSomeContentDestroyed.Invoke();
        Kill();
    }
}
