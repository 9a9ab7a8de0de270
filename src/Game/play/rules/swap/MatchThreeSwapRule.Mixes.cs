namespace Tumblewick.Play;

public partial class MatchThreeSwapRule
{
    private const string HorizontalMix = "HorizontalExplosionMix";
    private const string VerticalMix = "VerticalExplosionMix";

    /// <summary>Pairs of special chips that mix when they are swapped together; the first row that fits wins.</summary>
    public List<BombMix> bombMixes { get; init; } = [];

    /// <summary>
    /// The swap of two special chips that form a pair: the first slides onto the second and a mix object takes over from both. It
    /// always succeeds.
    /// </summary>
    private IEnumerator MixByPlayer(Slot a, Slot b, IChip first, IChip second, BombMix row)
    {
        var (from, to) = (a.Owner.Position, b.Owner.Position);
        for (var progress = 0f; progress < swap_duration;)
        {
            progress = MathF.Min(progress + Time.Delta, swap_duration);
            first.Owner.Position = Vector2.Lerp(from, to, EasingFunctions.easeInOutQuad(progress / swap_duration));
            yield return null;
        }

        var mix = StartMix(row.mix!, first, second, to);
        lastSwaped.Clear();
        lastSwaped.AddRange([a, b]);
        var context = new HitContext([a, b], HitReason.Matching, hasCarpet: BombKit.HasCarpet(a) || BombKit.HasCarpet(b));
        matchDate++;
        if (first is NodeBomb || second is NodeBomb)
        {
            var cakes = ((IChip[])[first, second]).Where(chip => chip is NodeBomb).ToList();
            cakes.ForEach(cake => cake.slot.OrNull()?.DetachContent(cake));
            SpreadCarpet(a, b);
            cakes.ForEach(cake => cake.Hide());
            if (second is NodeBomb && first is not NodeBomb)
            {
                b.chip = first;
            }
        }
        else
        {
            ((IChip[])[first, second]).Where(chip => chip is IBomb).ForEach(chip => chip.slot.OrNull()?.DetachContent(chip));
            a.Hit(context);
            b.Hit(context);
            SpreadCarpet(a, b);
            a.DetachContent(first);
            b.DetachContent(second);
            ((IChip[])[first, second]).Where(chip => chip is IBomb).ForEach(chip => chip.Hide());
        }

        mix.Activate();
        SessionInfo.current!.AddCombo(1);
        var twin = row.mix!.Owner.Name switch
        {
            HorizontalMix => VerticalMix,
            VerticalMix => HorizontalMix,
            _ => null,
        };
        if (twin is not null)
        {
            var cross = StartMix(ContentUtill.GetPrefab<IChipMix>(twin)!, first, second, to);
            cross.After(0.2f, cross.Activate);
        }
    }

    /// <summary>A mix spreads carpet as a match does: from either swapped cell onto the other, before its blast reads it.</summary>
    private static void SpreadCarpet(Slot a, Slot b)
    {
        if (a.HasCarpet() != b.HasCarpet())
        {
            (a.HasCarpet() ? b : a).OpenCarpet();
        }
    }

    private static IChipMix StartMix(IChipMix template, IChip first, IChip second, Vector2 at)
    {
        var mix = ContentUtill.Emit(template);
        mix.Owner.Position = at;
        mix.Prepare(first, second);
        return mix;
    }
}
