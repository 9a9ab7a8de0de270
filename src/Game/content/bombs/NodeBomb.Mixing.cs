/*
 * Runs the colour bomb's strike, both alone and mixed with a partner. MixRoutine picks a colour
 * and the targets, sends each target a strike carrying a small routine, and closes by hitting the
 * targets itself. That routine is Mark when there is no bomb template to copy, and otherwise
 * PlaceBomb, reached through PlaceLine for line bombs. A partner with this bomb's own template
 * name skips the strikes and goes straight to the closing hits.
 */
namespace Tumblewick.Content;

public partial class NodeBomb
{
    private const float StrikePause = 0.1f;
    private const float BombDelay = 1.5f;

    /// <summary>The strike of every target, alone or with a partner; a partner holds gravity until the end.</summary>
    private IEnumerator MixRoutine(IChip? partner)
    {
        var start = Owner.Position;
        var home = slot;
        if (partner is not null)
        {
            ISlotContent.NodeBombLockers = true;
        }

        SessionInfo.current?.AddGameGauge(DestroyPoint, Owner.Name);
        effectList.Clear();
        animator.OrNull()?.Play("Action");
        SpineAnimation(SlotContentAnimation.Destroying, true);
        // The colour must be set before MixEffect and GetTargets, which both read it.
        targetColor = ChooseColor(partner);
        var mixEffect = partner is not null ? MixEffect(partner, start) : null;
        var partnerBomb = partner is IBomb && partner.original is { } template ? template.Get<IChip>() : null;
        var targets = GetTargets(partner);
        var carpet = BombKit.HasCarpet(home) || (partner is not null && BombKit.HasCarpet(partner.slot));
        // The bomb is taken out of its cell and its targets first, so that the closing hits don't
        // fall on it.
        if (home.IsAlive() && home.chip is NodeBomb)
        {
            targets.Remove(home);
            home.chip = null;
        }

        var context = new HitContext(targets, HitReason.Matching, carpet);
        var tick = false;
        if (partner is { } cake && cake.Owner.Name == TemplateName)
        {
            yield return Wait.Seconds(0.5f);
        }
        else
        {
            // The delay shrinks by as much as each strike starts later, so bombs carried by
            // rockets share one due time. With three targets the delays are 0.3, 0.2 and 0.1 s for
            // starts at 0, 0.1 and 0.2 s; adding BombDelay, each is due at about 1.8 s plus its
            // flight.
            var delay = StrikePause * targets.Count;
            foreach (var target in targets)
            {
                // Mark and PlaceBomb are iterators, so nothing happens at the target until the
                // strike runs them. PlaceLine is not one: its random draw is made here, in target
                // order.
                var reach = partnerBomb is null ? Mark(target)
                    : partnerBomb.Owner.Name is "VerticalBomb" or "HorizontalBomb" ? PlaceLine(target, delay)
                    : PlaceBomb(target, partnerBomb, new HitContext(targets, HitReason.Unknown, carpet), delay);
                tick |= partnerBomb is not null && partnerBomb.Owner.Name is "VerticalBomb" or "HorizontalBomb";
                if (rocketEffect.IsAlive())
                {
                    Strike(start, target, reach);
                }
                else
                {
                    // Without a rocket the routine is run in place, and the next target waits
                    // until it ends.
                    yield return reach;
                }

                sound.OrNull()?.Play("Destroying");
                delay -= StrikePause;
                yield return Wait.Seconds(StrikePause);
            }

            yield return Wait.Seconds(0.5f);
            if (partner is IBomb)
            {
                partner.Hit(context);
            }
        }

        foreach (var mark in effectList.Where(mark => mark.IsAlive() && !mark.killAfterLifetime))
        {
            mark.Kill();
        }

        foreach (var target in targets)
        {
            // Each closing hit has a context of its own target alone, unlike the shared one above.
            // After line bombs the hits come 0.04 s apart, otherwise without a pause.
            target.HitAndScore(new HitContext(target, HitReason.Matching, carpet));
            if (tick)
            {
                yield return Wait.Seconds(0.04f);
            }
        }

        if (mixEffect.IsAlive() && !mixEffect.killAfterLifetime)
        {
            mixEffect.Kill();
        }

        yield return Wait.Seconds(0.2f);
        // The flag is static and this is the only place here that clears it, so an early exit
        // added above would leave it set.
        ISlotContent.NodeBombLockers = false;
        animator.OrNull()?.Play("Destroying");
        AudioAssistant.Shot("InGame/Bomb_Breaker");

        IEnumerator PlaceLine(Slot target, float delay)
        {
            var line = ContentUtill.GetPrefab<IChip>(Rng.Play.Range(0, 2) == 0 ? "HorizontalBomb" : "VerticalBomb");
            return PlaceBomb(target, line, new HitContext(targets, HitReason.Unknown, carpet), delay);
        }
    }

    private IEffect? MixEffect(IChip partner, Vector2 at)
    {
        if (!destroyingEffect.IsAlive())
        {
            return null;
        }

        // A colour bomb partner has its own mix effect, yet that too is played only while
        // destroyingEffect is alive.
        var template = partner.Owner.Name == TemplateName ? ContentUtill.GetPrefab<IEffect>(CakeMixEffect) : destroyingEffect;
        return template.IsAlive() ? BombKit.Play(template, at, targetColor) : null;
    }

    private void Strike(Vector2 from, Slot target, IEnumerator reach)
    {
        BombKit.Play(rocketEffect!, from, targetColor, strike =>
        {
            ((StrikeEffect)strike).SetTarget(target.Owner);
            ((StrikeEffect)strike).onReachCoroutine = reach;
        });
    }

    /// <summary>A mark of the strike at a target, which the final hits take away.</summary>
    private IEnumerator Mark(Slot target)
    {
        if (destroyingEffect.IsAlive() && target.IsAlive())
        {
            effectList.Add(BombKit.Play(destroyingEffect, target.Owner.Position, targetColor));
        }

        yield return null;
    }

    /// <summary>Turns the target's chip into a bomb of the partner's kind, which goes off after the delay.</summary>
    private IEnumerator PlaceBomb(Slot target, IChip? template, HitContext context, float delay)
    {
        var content = target.GetCurrentContent();
        // Only a default chip or a bomb is replaced; other content, or a missing template, takes a
        // plain hit at once.
        if (template is null || content is not IChip || (content is not IDefaultSlotContent && content is not IBomb))
        {
            target.HitAndScore(context);
            yield break;
        }

        if (content is IBomb)
        {
            content.Hide();
            target.chip = null;
        }

        var bomb = FieldAssistant.main.Add(template, target, targetColor);
        var flash = destroyingEffect.IsAlive() ? BombKit.Play(destroyingEffect, target.Owner.Position, targetColor) : null;
        if (!bomb.IsAlive())
        {
            yield break;
        }

        bomb.birthDate--;
        yield return Wait.Seconds(delay + BombDelay);
        // The closing hits of MixRoutine can come before this delay runs out, so the bomb may
        // already be gone or going off, and is then not hit again.
        if (bomb.IsAlive() && !bomb.destroying && bomb.slot.IsAlive())
        {
            bomb.slot.HitAndScore(context);
        }

        if (flash.IsAlive())
        {
            flash.Kill();
        }
    }
}
