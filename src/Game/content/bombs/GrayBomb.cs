using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>The colourless area bomb of the click rule: after 0.1 s it hits the eight cells around it, not its own.</summary>
public class GrayBomb : IChip, IBomb, ILevelRuleExclusive
{
    /// <summary>The rule that the grey bombs belong to, known by its type's name since it is another family's.</summary>
    internal const string ClickRule = "MatchClickRule";

    public int destroyReward => 3;

    public bool IsCompatibleWith(LevelRule rule) => rule.GetType().Name == ClickRule;

    public void Explode() => Burst(this);

    public IEnumerator Destroying()
    {
        sound.OrNull()?.Play("Destroying");
        animator.OrNull()?.Play("Destroying");
        yield return Wait.Seconds(0.1f);
        var centre = slot.IsAlive() ? slot.position : SimpleBomb.Cell(Owner.Position);
        var group = Utils.allSides.Select(side => Slot.allActive.GetValueOrDefault(centre + side)).OfType<Slot>().ToList();
        var context = new HitContext(group, HitReason.BombExplosion, hasCarpet: false);
        group.ForEach(cell => cell.HitAndScore(context));
        while (animator.IsAlive() && animator.IsPlaying("Destroying"))
        {
            yield return null;
        }
    }

    public override void Serialize(XElement xml)
    {
    }

    public override void Deserialize(XElement xml, SlotContent slotContent)
    {
    }

    /// <summary>A grey bomb set off in place: its cell takes the hit, and bursts in the cell's colour with the match note.</summary>
    internal static void Burst(IChip bomb)
    {
        if (bomb.slot is { } cell && cell.IsAlive())
        {
            cell.Hit(null);
            SimpleChipEffect.ShowEffectBomb(cell.Owner.Position, cell.color);
        }
    }
}
