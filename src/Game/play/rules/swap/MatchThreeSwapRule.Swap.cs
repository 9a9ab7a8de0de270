namespace Tumblewick.Play;

public partial class MatchThreeSwapRule
{
    private static readonly Vector2 SwapBulge = new(0.3f, 0.3f);

    /// <summary>
    /// The player's swap of two slots' chips: animated there, kept when it makes a match or the gold glove is armed, and otherwise
    /// animated back at no cost.
    /// </summary>
    public IEnumerator SwapByPlayerRoutine(Slot a, Slot b)
    {
        var session = SessionInfo.current!;
        if (!CanSwap(a, b) || !session.isPlaying || session.GetMovesCount() < 1 || swaping)
        {
            yield break;
        }

        var (first, second) = (a.chip, b.chip);
        if (!Movable(first) || !Movable(second))
        {
            yield break;
        }

        var glove = session.GoldGloveBooster;
        if (!glove && first.IsAlive() && second.IsAlive() && BombMix.Find(bombMixes, first, second) is { } mix)
        {
            swaping = true;
            sound.OrNull()?.Play("SwapBegin");
            yield return MixByPlayer(a, b, first, second, mix);
            swaping = false;
            yield return Succeeded(a, b, []);
            yield break;
        }

        if (glove)
        {
            first.OrNull()?.ShowGoldGloves();
        }

        swaping = true;
        var (from, to) = (a.Owner.Position, b.Owner.Position);
        sound.OrNull()?.Play("SwapBegin");
        var progress = 0f;
        while (progress < swap_duration)
        {
            progress = MathF.Min(progress + Time.Delta, swap_duration);
            Pose(first, second, from, to, progress);
            yield return null;
        }

        (a.chip, b.chip) = (second, first);
        Rest(first, second);
        var solutions = new[] { MatchAnaliz(a), MatchAnaliz(b) }.OfType<Solution>().ToList();
        var success = solutions.Sum(solution => solution.count) > 0 || glove;
        if (!success)
        {
            sound.OrNull()?.Play("SwapFailed");
            while (progress > 0)
            {
                progress -= Time.Delta;
                Pose(second, first, to, from, MathF.Max(progress, 0));
                yield return null;
            }

            (a.chip, b.chip) = (first, second);
            Rest(first, second);
        }

        if (glove)
        {
            first.OrNull()?.HideGoldGloves();
        }

        swaping = false;
        if (success)
        {
            yield return Succeeded(a, b, solutions);
        }
    }

    private IEnumerator Succeeded(Slot a, Slot b, List<Solution> solutions)
    {
        var session = SessionInfo.current!;
        Project.onSwapSuccess.Invoke();
        session.BurnMove(1);
        session.swapEvent++;
        lastSwaped.Clear();
        lastSwaped.AddRange([a, b]);
        if (GetMode() == PlayingMode.Wait)
        {
            SetMode(PlayingMode.Matching);
        }
        else
        {
            yield return StartRoutine(MatchSolutions(solutions));
        }
    }

    /// <summary>Both slots take part in play, and what lies on top of them can be swapped.</summary>
    private bool CanSwap(Slot? a, Slot? b)
    {
        if (!a.IsAlive() || !b.IsAlive() || a == b || !Slot.allActive.ContainsKey(a.position) || !Slot.allActive.ContainsKey(b.position))
        {
            return false;
        }

        return oneChipsSwaps
            ? (a.GetCurrentContent() is IChip || b.GetCurrentContent() is IChip) && !a.block.IsAlive() && !b.block.IsAlive()
            : a.GetCurrentContent() is IChip && b.GetCurrentContent() is IChip;
    }

    /// <summary>A missing chip is allowed here; the content test has already asked for the ones that must be there.</summary>
    private static bool Movable(IChip? chip) =>
        !chip.IsAlive() || (!chip.falling && !chip.destroying && Slot.IsInteractive(chip.slot!));

    /// <summary>The chips stand exactly at the centres of the slots that hold them now, as if they had never moved.</summary>
    private static void Rest(params IChip?[] chips)
    {
        foreach (var chip in chips)
        {
            if (chip.IsAlive())
            {
                (chip.Owner.LocalPosition, chip.Owner.LocalScale) = (Vector2.Zero, Vector2.One);
            }
        }
    }

    /// <summary>One frame of the swap: the leading chip moves straight, the other bulges as it passes.</summary>
    private void Pose(IChip? leading, IChip? other, Vector2 from, Vector2 to, float progress)
    {
        var t = EasingFunctions.easeInOutQuad(progress / swap_duration);
        if (leading.IsAlive())
        {
            leading.Owner.Position = Vector2.Lerp(from, to, t);
        }

        if (other.IsAlive())
        {
            other.Owner.Position = Vector2.Lerp(to, from, t);
            other.Owner.LocalScale = Vector2.One + (MathF.Sin(t * 3.14f) * SwapBulge);
        }
    }
}
