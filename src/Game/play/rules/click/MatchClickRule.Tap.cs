namespace Tumblewick.Play;

public sealed partial class MatchClickRule
{
    private const float SlideSeconds = 0.2f;
    private const float GatherSpeed = 7;

    /// <summary>What a tap on the slot does, in the waiting mode and on a slot that the tutorial lets the player touch.</summary>
    private IEnumerator Match(Slot slot)
    {
        if (GetMode() != PlayingMode.Wait || !Slot.IsInteractive(slot) || SessionInfo.current is not { } session)
        {
            yield break;
        }

        var content = slot.GetCurrentContent();
        if (content is IBomb)
        {
            session.BurnMove(1);
            slot.HitAndScore(new HitContext(HitReason.Matching, hasCarpet: false));
            SetMode(PlayingMode.Matching);
            yield break;
        }

        if (content is IChip tapped && FindMix(slot, tapped) is var (row, partner) && row is not null)
        {
            yield return StartRoutine(Mix(slot, tapped, partner!, row));
            yield break;
        }

        var group = Matcher([slot]);
        if (group.Count >= 2)
        {
            yield return StartRoutine(Gather(slot, group));
        }
    }

    /// <summary>The first mix row, in list order, whose pair the tapped chip makes with one of its straight neighbours.</summary>
    private (BombMix? Row, IChip? Partner) FindMix(Slot slot, IChip tapped)
    {
        foreach (var row in bombMixes.Where(row => row.mix.IsAlive()))
        {
            foreach (var side in Utils.straightSides)
            {
                if (slot[side] is { } near && near.chip is { } partner && partner.IsAlive() && BombMix.Find([row], tapped, partner) is not null)
                {
                    return (row, partner);
                }
            }
        }

        return (null, null);
    }

    /// <summary>The partner slides onto the tapped chip, and the mix takes over from both.</summary>
    private IEnumerator Mix(Slot slot, IChip tapped, IChip partner, BombMix row)
    {
        var session = SessionInfo.current!;
        var partnerSlot = partner.slot!;
        matching = true;
        SetMode(PlayingMode.Matching);
        session.BurnMove(1);
        var (from, to) = (partner.Owner.Position, tapped.Owner.Position);
        for (var elapsed = 0f; elapsed < SlideSeconds;)
        {
            elapsed = MathF.Min(elapsed + Time.Delta, SlideSeconds);
            partner.Owner.Position = Vector2.Lerp(from, to, EasingFunctions.easeInOutQuad(elapsed / SlideSeconds));
            yield return null;
        }

        var mix = ContentUtill.Emit(row.mix!);
        mix.Owner.Position = to;
        mix.Prepare(partner, tapped);
        var context = new HitContext([slot, partnerSlot], HitReason.Matching, hasCarpet: false);
        mix.Activate();
        matchDate++;
        slot.DetachContent(tapped);
        partnerSlot.DetachContent(partner);
        partnerSlot.Hit(context);
        slot.Hit(context);
        tapped.Hide();
        partner.Hide();
        while (mix.IsAlive())
        {
            yield return null;
        }

        matching = false;
    }

    /// <summary>The group's chips gather into one of them, which may become the special chip that the group's shape earns.</summary>
    private IEnumerator Gather(Slot tappedSlot, List<Slot> group)
    {
        var session = SessionInfo.current!;
        matching = true;
        SetMode(PlayingMode.Matching);
        var context = new HitContext(group, HitReason.Matching, hasCarpet: false);
        matchDate++;
        var chips = group.Select(slot => slot.chip).Where(chip => chip.IsAlive() && chip is not IBomb).Cast<IChip>().ToList();
        var target = chips.Any(chip => chip.slot == tappedSlot) || chips.Count == 0 ? tappedSlot : chips.GetRandom()!.slot!;
        chips.ForEach(chip => chip.IsChipPhysics = false);
        var goal = target.Owner.Position;
        var starts = chips.Select(chip => chip.slot!.Owner.Position).ToList();
        for (var t = 0f; t <= 1; t += GatherSpeed * Time.Delta)
        {
            for (var i = 0; i < chips.Count; i++)
            {
                chips[i].Owner.Position = Vector2.Lerp(starts[i], goal, t);
            }

            yield return null;
        }

        var earned = chips.Count > 0 ? combinations.FirstOrDefault(entry => entry.Accepts(group)) : null;
        chips.ForEach(chip => chip.Owner.Position = goal);

        // The group breaks where it gathered; the special chip takes the target's place once its chip has gone.
        group.ForEach(slot => slot.HitAndScore(context));
        if (earned is { bomb: { } bomb })
        {
            FieldAssistant.main.Add(bomb, target, (chips[0] as IColored)?.color ?? ItemColor.Unknown);
        }

        session.BurnMove(1);
        matching = false;
    }
}
