/*
 * Sweeps bands of cells outward from a bomb along its flagged sides, one ring at a time. Explode
 * only hits the bomb's own cell through GrayBomb.Burst; Destroying does the sweep, taking the
 * lines from CrossBomb.Rings, widening each cell with Band and passing the result to
 * CrossBomb.Hit. One list of hit positions serves the whole sweep, so where the bands of two lines
 * overlap near the centre a cell is still hit once.
 */
using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>
/// The colourless line bomb of the click rule: lines of half-width <see cref="offset"/> to the edge of the active area, one ring
/// every 0.06 s, with no gauge points, carpet, bells or jars.
/// </summary>
public class CrossGrayBomb : IChip, IBomb, ILevelRuleExclusive
{
    private const float RingPause = 0.06f;

    /// <summary>Cells on each side across a line.</summary>
    public int offset { get; init; }

    public bool top { get; init; }

    public bool right { get; init; }

    public bool bottom { get; init; }

    public bool left { get; init; }

    /// <summary>While set as the routine starts, the routine waits.</summary>
    public bool animating { get; set; }

    public int destroyReward => 3;

    public IEnumerable<Side> Sides() =>
        new (bool Flag, Side Side)[] { (top, Side.Top), (right, Side.Right), (bottom, Side.Bottom), (left, Side.Left) }
            .Where(flag => flag.Flag).Select(flag => flag.Side);

    /// <summary>
    /// Compares the exact runtime type name, so a rule derived from the named one is refused.
    /// </summary>
    public bool IsCompatibleWith(LevelRule rule) => rule.GetType().Name == GrayBomb.ClickRule;

    public void Explode() => GrayBomb.Burst(this);

    public override void OnCreateDestroyingEffect(IEffect effect)
    {
        if (effect is LineExplosionEffect lines && Sides().Any())
        {
            lines.SetSides([.. Sides()]);
        }
    }

    public IEnumerator Destroying()
    {
        while (animating)
        {
            yield return null;
        }

        sound.OrNull()?.Play("Destroying");
        animator.OrNull()?.Play("Destroying");
        var centre = slot.IsAlive() ? slot.position : SimpleBomb.Cell(Owner.Position);
        // With int.MaxValue as radius a line ends only at the edge of the active area, and ToList
        // fixes the rings before the first hit.
        var rings = CrossBomb.Rings(centre, [.. Sides()], int.MaxValue).Select(ring => ring.SelectMany(Band).ToList()).ToList();
        var group = rings.SelectMany(ring => ring).Distinct().Select(cell => Slot.all.GetValueOrDefault(cell)).OfType<Slot>();
        var context = new HitContext(group, HitReason.BombExplosion, hasCarpet: false);
        // Starting the list with the centre makes Hit skip the bomb's own cell.
        List<int2> hit = [centre];
        foreach (var ring in rings)
        {
            ring.ForEach(cell => CrossBomb.Hit(cell, 0, Side.Null, hit, context));
            yield return Wait.Seconds(RingPause);
        }

        while (animator.IsAlive() && animator.IsPlaying("Destroying"))
        {
            yield return null;
        }

        IEnumerable<int2> Band(int2 cell)
        {
            // A cell in the centre's column is on a vertical line, so its band spreads sideways;
            // otherwise it spreads up and down. With an offset of 1 each cell yields three
            // positions. Some may lie off the board, where Hit finds no active slot and does
            // nothing.
            var along = cell.x == centre.x ? Side.Top : Side.Right;
            yield return cell;
            for (var i = 1; i <= offset; i++)
            {
                yield return cell + (along.RotateSide(2).ToInt2() * i);
                yield return cell + (along.RotateSide(-2).ToInt2() * i);
            }
        }
    }

    public override void Serialize(XElement xml)
    {
    }

    public override void Deserialize(XElement xml, SlotContent slotContent)
    {
    }
}
