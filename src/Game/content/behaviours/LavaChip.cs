namespace Tumblewick.Content;

/// <summary>A stone that spreads: after each move one chip beside the lava turns to lava, unless some lava was broken since.</summary>
public sealed class LavaChip : StoneChip, IMixable
{
    private const int FewestStrikes = 3;
    private const int MostStrikes = 8;

    /// <summary>The strike that carries lava to each chip that a lava mix reaches.</summary>
    public StrikeEffect? rocketEffect { get; init; }

    /// <summary>Some lava was broken since the last spread; the next spread is skipped. Kept by the stage, so that each starts clear.</summary>
    public static bool crushed
    {
        get => StageMemory<LavaState>.Current.Crushed;
        set => StageMemory<LavaState>.Current.Crushed = value;
    }

    public override void OnEndDestroying()
    {
        base.OnEndDestroying();
        crushed = true;
    }

    public int GetMixingLogicPriority() => 10;

    /// <summary>Hits the eight cells around the lava and sends strikes that turn three to eight chips of the board into lava.</summary>
    public IEnumerator Mixing(IChip secondChip)
    {
        if (destroyingEffect.IsAlive())
        {
            var effect = ContentUtill.Emit(destroyingEffect);
            effect.Owner.Position = Owner.Position;
            effect.Play();
        }

        var home = slot.IsAlive() ? slot.position : int2.zero;
        var blast = new HitContext(HitReason.BombExplosion, hasCarpet: false);
        foreach (var near in Slot.allActive.Values.Where(cell => cell.position.EightSideDistanceTo(home) == 1).ToList())
        {
            near.Hit(blast);
        }

        foreach (var target in ChooseTargets(secondChip))
        {
            var strike = ContentUtill.Emit<StrikeEffect>(rocketEffect);
            strike.Owner.Position = Owner.Position;
            strike.SetTarget(target.Owner);
            strike.onReach = () => FieldAssistant.main.Add<LavaChip>(target, ItemColor.Unknown);
            strike.Play();
        }

        yield break;
    }

    private List<Slot> ChooseTargets(IChip partner)
    {
        var wanted = Rng.Play.Range(FewestStrikes, MostStrikes + 1);
        var chosen = new List<Slot>();
        while (chosen.Count < wanted)
        {
            var left = Slot.allActive.Values.Where(cell => !cell.block.IsAlive() && cell != slot && cell != partner.slot
                && cell.GetCurrentContent() is IChip and IDestroyable and not LavaChip && !chosen.Contains(cell)).ToList();
            if (left.Count == 0)
            {
                break;
            }

            chosen.Add(Rng.Play.Pick(left));
        }

        return chosen;
    }

    /// <summary>The stage's memory of broken lava.</summary>
    internal sealed class LavaState
    {
        public bool Crushed { get; set; }
    }
}
