using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>
/// The homing rocket: set off, it picks the cell whose destruction helps the open goals most, flies there on a curve and hits it.
/// Two rockets together launch four; a rocket with another bomb carries a copy of that bomb to its target and sets it off there.
/// </summary>
public partial class RocketChip : IChip, IBomb, IColored, INeedToBeSetup, IMixable
{
    public ItemColor color { get; set; } = ItemColor.Unknown;

    public int mixingPriority { get; init; }

    /// <summary>World units per frame along the rocket's nose.</summary>
    public float MoveSpeed { get; init; } = 1;

    /// <summary>Growth of the homing parameter per second.</summary>
    public float RotSpeed { get; init; } = 0.5f;

    /// <summary>Seconds of straight launch before homing.</summary>
    public float LaunchTime { get; init; } = 0.5f;

    public string FlyingAniName { get; init; } = "";

    public IEffect? reachedTheTargetEffect { get; init; }

    /// <summary>The flying rocket of a mix.</summary>
    public NodeEffect? mixingNodeEffect { get; init; }

    public Slot? _Target { get; private set; }

    /// <summary>The targets of rockets in flight, which no other rocket picks.</summary>
    public static List<Slot> stack => World.State<Reserved>().Slots;

    public int destroyReward => 3;

    public int GetMixingLogicPriority() => mixingPriority;

    public void Explode() => BombKit.Explode(this);

    /// <summary>
    /// The whole rocket draws over the chips around it, so that the flame below its nozzle shows; its parts keep their order among
    /// themselves by their place in the rocket.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        foreach (var renderer in Owner.GetAllInChildren<Renderer>(includeInactive: true))
        {
            renderer.SortingOrder = 1;
        }
    }

    public IEnumerator Destroying()
    {
        if (Owner.GetInChildren<Trail>(includeInactive: true) is { } trail)
        {
            trail.Clear();
            trail.Enabled = true;
        }

        var target = Best(FindTargets(true, slot));
        if (target is not null)
        {
            _Target = target;
            stack.Add(target);
            var position = target.Owner.Position;
            sound.OrNull()?.Play("Destroying");
            RocketFlight.Lift(Owner);
            SpineAnimation(FlyingAniName, false);
            var carpet = BombKit.HasCarpet(slot);
            yield return RocketFlight.Fly(Owner, position, MoveSpeed, RotSpeed, LaunchTime, RocketFlight.TurnsLeft(Owner.Position));
            BombKit.ReportGauge(this);
            if (Slot.all.GetValueOrDefault(target.position) is { } now && now.IsAlive())
            {
                now.HitAndScore(new HitContext(HitReason.Unknown, carpet));
            }

            stack.Remove(target);
        }

        if (reachedTheTargetEffect.IsAlive())
        {
            BombKit.Play(reachedTheTargetEffect, Owner.Position, color);
        }
    }

    public void OnSetupByContentInfo(Slot slot, SlotContent info) => Repaint(this, info["color"].ItemColor);

    public void OnSetup(Slot slot) => Repaint(this, BombKit.Settled(color));

    public override void Serialize(XElement xml) => xml.Write(("color", (int)color));

    public override void Deserialize(XElement xml, SlotContent slotContent) => ChipXml.ReadColour(xml, slotContent);

    /// <summary>The candidate with the highest score; among equals a random one.</summary>
    internal static Slot? Best(Dictionary<Slot, int> candidates)
    {
        var shuffled = candidates.Unsort() ?? [];
        return shuffled.Count == 0 ? null : shuffled.GetMax(pair => pair.Value).Key;
    }

    private sealed class Reserved
    {
        public List<Slot> Slots { get; } = [];
    }
}
