using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>A coloured chip that, when it breaks, sends a key to every safe on the board; each safe loses a layer when its key arrives.</summary>
public sealed class KeyChip : IChip, IColored, IDestroyable, INeedToBeSetup, IGeneratedWithCondition
{
    /// <summary>The template of the safe that keys fly to.</summary>
    public const string SafeTemplate = "Safe";

    public const string FlightTemplate = "KeyCollectingEffect";

    /// <summary>A fresh key is generated only on this share of the chances.</summary>
    private const float GenerationChance = 0.4f;

    public ItemColor color { get; set; } = ItemColor.Red;

    public int destroyReward => 1;

    public void OnSetupByContentInfo(Slot slot, SlotContent info) => Repaint(this, info["color"].ItemColor);

    public void OnSetup(Slot slot) => Repaint(this, ChipRules.StageColour());

    /// <summary>Nothing in play asks this: generators ask the safe goal.</summary>
    public bool GenerationCondition() =>
        SessionInfo.current is { } session && session.IsLevelGoal<SafeGoal>()
        && !session.IsCompleteTarget() && ILiveContentUtill.Count<KeyChip>() < SafeGoal.activeCount && Rng.Play.Value > GenerationChance;

    public static bool IsTagVisible(SlotSettings slot) => ChipRules.GeneratorSwitch(slot, nameof(KeyChip)) == 1;

    /// <summary>The active slots whose current content is a safe.</summary>
    public static List<Slot> GetTargets() =>
        [.. Slot.allActive.Values.Where(cell => cell.GetCurrentContent() is ICollectable and ISlotContent { Owner.Name: SafeTemplate })];

    public IEnumerator Destroying()
    {
        this.Score("GM_Key");
        var flight = 0f;
        foreach (var target in GetTargets())
        {
            var key = ContentUtill.Emit<NodeEffect>(FlightTemplate);
            key.Repaint(color);
            key.Owner.Position = Owner.Position;
            key.SetTarget(target.Owner);
            key.onReach = () =>
            {
                if (target.IsAlive() && target.GetCurrentContent() is ICollectable safe)
                {
                    safe.OnContentCollected(this);
                }
            };
            key.Play();
            flight = 1 / MathF.Max(key._speed, 0.01f);
        }

        animator.OrNull()?.Play("Destroying");
        yield return Wait.Seconds(flight);
        sound.OrNull()?.Play("Destroying");
    }

    public override void Serialize(XElement xml) => xml.Write(("color", (int)color));

    public override void Deserialize(XElement xml, SlotContent slotContent) => ChipXml.ReadColour(xml, slotContent);
}
