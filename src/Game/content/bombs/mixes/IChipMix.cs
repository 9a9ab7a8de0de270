namespace Tumblewick.Content;

/// <summary>
/// A short-lived board object that takes over from two swapped special chips: it plays its effect and hits the board in waves,
/// then ends. While one lives the board is not still.
/// </summary>
public abstract class IChipMix : ILiveContentUtill
{
    public ContentAnimator? animator { get; private set; }

    public ContentSound? sound { get; private set; }

    /// <summary>Played where the mix runs.</summary>
    public IEffect? mixEffect { get; set; }

    public override void Initialize()
    {
        animator = Owner.Get<ContentAnimator>();
        sound = Owner.Get<ContentSound>();
    }

    public virtual void OnCreateDestroyingEffect(IEffect effect)
    {
    }

    /// <summary>Reads what the mix needs from the two chips while they still know their cells.</summary>
    public abstract void Prepare(IChip firstChip, IChip secondChip);

    public abstract IEnumerator Destroying();

    public void Activate() => StartRoutine(Process());

    private IEnumerator Process()
    {
        if (DestroyPoint > 0)
        {
            SessionInfo.current?.AddGameGauge(DestroyPoint, Owner.Name);
        }

        var logic = Destroying();
        if (mixEffect.IsAlive())
        {
            BombKit.Play(mixEffect, Owner.Position, ItemColor.Unknown, OnCreateDestroyingEffect);
        }

        sound.OrNull()?.Play("Destroying");
        yield return logic;
        Kill();
    }
}
