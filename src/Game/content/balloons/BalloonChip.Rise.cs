namespace Tumblewick.Content;

public sealed partial class BalloonChip
{
    /// <summary>Seconds of a rise away from the swap rule, whose swap time it takes otherwise.</summary>
    private const float DefaultRiseTime = 0.2f;

    /// <summary>The rise of one move, or null when the balloon stays. Its first step runs at once: the balloon has changed cells on return.</summary>
    public Routine? SwapStart()
    {
        var rise = StartRoutine(Swap());
        return rise.IsRunning ? rise : null;
    }

    public void SpineAni_UP()
    {
        AudioAssistant.Shot("OutGame/botton");
        if (skeleton.IsAlive())
        {
            skeleton.Play(AnimationUp);
            skeleton.Queue(AnimationIdel, loop: true);
        }
    }

    public void SpineAni_Danger()
    {
        if (skeleton.IsAlive())
        {
            skeleton.Play(AnimationDanger, loop: true);
        }
    }

    /// <summary>
    /// Changes places with whatever lies above, at once in the board and then on the screen over a swap's time. A block or a balloon
    /// above holds it where it is.
    /// </summary>
    private IEnumerator Swap()
    {
        var from = slot!;
        var to = from[Side.Top];
        if (!to.IsAlive() || to.block.IsAlive() || to.chip is BalloonChip { } above && above.IsAlive())
        {
            yield break;
        }

        var other = to.chip.IsAlive() ? to.chip : null;
        from.chip = other;
        to.chip = this;

        var duration = SessionInfo.current?.rule is MatchThreeSwapRule rule ? rule.swap_duration : DefaultRiseTime;
        var (start, end) = (from.Owner.Position, to.Owner.Position);
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            var e = EasingFunctions.easeInOutQuad(elapsed / duration);
            Owner.Position = Vector2.Lerp(start, end, e);
            if (other.IsAlive())
            {
                other.Owner.Position = Vector2.Lerp(end, start, e);
            }

            yield return null;
        }

        Owner.LocalPosition = Vector2.Zero;
        if (other.IsAlive())
        {
            other.Owner.LocalPosition = Vector2.Zero;
        }

        if (to[Side.Top].IsAlive())
        {
            SpineAni_UP();
        }
        else
        {
            SpineAni_Danger();
        }
    }
}
