using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>
/// The colour bomb: it strikes every cell of one colour, 0.1 s apart. Mixed with a bomb it first turns each target into a bomb of
/// that kind; mixed with another colour bomb it hits everything on the board. While a mix runs nothing falls.
/// </summary>
public partial class NodeBomb : IChip, IBomb, IMixable
{
    public const string TemplateName = "Cake";

    private const string CakeMixEffect = "CakeMixCakeEffect";

    public int mixingPriority { get; init; }

    /// <summary>The strike flown to each target.</summary>
    public StrikeEffect? rocketEffect { get; init; }

    /// <summary>The effect that the destroying sequence emitted for this bomb; ended with it.</summary>
    public IEffect? destroyingEffect_emit { get; private set; }

    public ItemColor targetColor { get; protected set; } = ItemColor.Unknown;

    /// <summary>The marks left at the targets by a strike without a bomb partner.</summary>
    public List<IEffect> effectList { get; } = [];

    public int destroyReward => 5;

    public int GetMixingLogicPriority() => mixingPriority;

    public void Explode() => slot.OrNull()?.HitAndScore();

    public override void OnCreateDestroyingEffect(IEffect effect) => destroyingEffect_emit = effect;

    public IEnumerator Mixing(IChip secondChip) => MixRoutine(secondChip);

    public IEnumerator Destroying()
    {
        yield return MixRoutine(null);
        BombKit.ReportGauge(this);
        while (animator.IsAlive() && animator.IsPlaying())
        {
            yield return null;
        }

        if (destroyingEffect_emit.IsAlive() && !destroyingEffect_emit.killAfterLifetime)
        {
            destroyingEffect_emit.Kill();
        }
    }

    /// <summary>The cells that a strike reaches: those of the target colour, or with a colour bomb for partner every destroyable one.</summary>
    public virtual List<Slot> GetTargets(IChip? partner)
    {
        if (partner is NodeBomb)
        {
            return [.. Slot.allActive.Values.Where(cell => cell.GetCurrentContent() is IDestroyable)];
        }

        return [.. Slot.allActive.Values.Where(cell => cell.color == targetColor && !IsColorBox(cell.GetCurrentContent()))];
    }

    public override void Serialize(XElement xml)
    {
    }

    public override void Deserialize(XElement xml, SlotContent slotContent)
    {
    }

    /// <summary>A colour box keeps its colour out of the bomb's reach; it is known by its template.</summary>
    private static bool IsColorBox(ISlotContent? content) => content.IsAlive() && content.Owner.Name == "ColorBoxBlock";

    /// <summary>The bomb's own colour, the partner's, one on the board, or one of the stage, whichever is physical first.</summary>
    private ItemColor ChooseColor(IChip? partner)
    {
        var chosen = this is IColored own ? own.color : ItemColor.Unknown;
        if (!chosen.IsPhysicalColor() && partner is IColored coloured)
        {
            chosen = coloured.color;
        }

        if (!chosen.IsPhysicalColor())
        {
            var painted = Slot.allActive.Values.Where(cell => cell.GetCurrentContent() is IColored { color: var c } && c.IsPhysicalColor()).ToList();
            chosen = painted.Count > 0 ? ((IColored)Rng.Play.Pick(painted).GetCurrentContent()!).color : ChipRules.StageColour();
        }

        return chosen;
    }
}
