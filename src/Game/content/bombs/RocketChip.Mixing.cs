namespace Tumblewick.Content;

public partial class RocketChip
{
    private const int PairedRockets = 4;

    /// <summary>Launches the mix's rockets, which then fly on their own; the routine itself ends at once.</summary>
    public IEnumerator Mixing(IChip secondChip)
    {
        var home = slot;
        var candidates = FindTargets(true, home);
        if (secondChip.slot is { } other)
        {
            candidates.Remove(other);
        }

        var carried = secondChip is not RocketChip && secondChip.original is { } template ? template.Get<IChip>() : null;
        List<Slot> targets = [];
        for (var n = secondChip is RocketChip ? PairedRockets : 1; n > 0 && Best(candidates) is { } best; n--)
        {
            targets.Add(best);
            candidates.Remove(best);
        }

        stack.AddRange(targets);
        var group = (Slot[])[.. targets, .. home.IsAlive() ? [home] : Array.Empty<Slot>()];
        foreach (var target in targets)
        {
            if (!mixingNodeEffect.IsAlive())
            {
                yield return Reach(target);
                continue;
            }

            BombKit.Play(mixingNodeEffect, Owner.Position, color, flight =>
            {
                var rocket = (NodeEffect)flight;
                rocket.SetTarget(target.Owner);
                rocket.onReachCoroutine = Reach(target);
            });
        }

        IEnumerator Reach(Slot target) => carried is not null ? Carry(target, home, carried) : HitTarget(target, home);
    }

    private static IEnumerator HitTarget(Slot target, Slot? home)
    {
        target.HitAndScore(new HitContext(Pair(target, home), HitReason.Unknown, BombKit.HasCarpet(target) || BombKit.HasCarpet(home)));
        stack.Remove(target);
        yield break;
    }

    /// <summary>
    /// Sets a copy of the partner's bomb off at the target. The copy lies in no cell: it stands on the target in the rocket's
    /// colour, with its physics off, so that it neither falls nor is taken for the target's chip.
    /// </summary>
    private IEnumerator Carry(Slot target, Slot? home, IChip template)
    {
        var plain = target.GetCurrentContent() is IChip and IDefaultSlotContent;
        target.HitAndScore(new HitContext(Pair(target, home), HitReason.Unknown, plain && (BombKit.HasCarpet(target) || BombKit.HasCarpet(home))));
        if (!plain && template is not IBomb)
        {
            stack.Remove(target);
            yield break;
        }

        var bomb = ContentUtill.Emit(template);
        bomb.IsChipPhysics = false;
        bomb.slot = target;
        bomb.Owner.SetParent(target.Owner, keepWorld: false);
        bomb.Owner.LocalPosition = Vector2.Zero;
        ISlotContent.Repaint(bomb, color);
        bomb.birthDate = -1;
        BombKit.EmitDestroyingEffect(bomb, target.Owner.Position, color);
        SpineAnimation(SlotContentAnimation.Destroying, false);
        if (bomb is IDestroyable destroyable)
        {
            yield return destroyable.Destroying();
        }

        bomb.Kill();
        stack.Remove(target);
    }

    private static Slot[] Pair(Slot target, Slot? home) => home.IsAlive() ? [target, home] : [target];
}
