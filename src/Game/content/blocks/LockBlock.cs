using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>
/// A chain lock over a chip, for stages played by drawing chains. It asks for a number of plain chips in one chain through it: while
/// the chain is drawn the number counts down, and when it is let go the lock loses a layer per plain chip in it. Blasts take one.
/// </summary>
public sealed partial class LockBlock : IBlock, ILayered, ISounded, IColored, IDestroyable, INeedToBeSetup
{
    private const string StackChanged = "StackChanged";

    public Text? counter { get; set; }

    /// <summary>Plain chips in the chain being drawn.</summary>
    public int stack { get; private set; }

    /// <summary>The lock's cell is part of the chain being drawn.</summary>
    public bool pressed { get; private set; }

    public int layer { get; set; }

    public ItemColor color { get; set; }

    /// <summary>Layers that the next hit removes.</summary>
    public int damage { get; private set; }

    public int destroyReward => 1;

    public int destroyLayerReward => 1;

    public int GetLayerCount() => 99;

    public override bool CanItContainChip() => true;

    public override IEnumerable<string> GetSoundNames() => [.. base.GetSoundNames(), StackChanged];

    public void OnSetupByContentInfo(Slot slot, SlotContent info)
    {
        layer = Math.Clamp(info.Number("layer"), 1, GetLayerCount());
        ShowCount(layer);
        slot.gravity = false;
        Repaint(this, info["color"].ItemColor);
    }

    public void OnSetup(Slot slot)
    {
    }

    public override void OnKill()
    {
        Project.onStackCountChanged.RemoveListener(OnStackCountChanged);
        Project.onReleaseStack.RemoveListener(OnReleaseStack);
        base.OnKill();
    }

    public override void OnPress()
    {
        base.OnPress();
        pressed = true;
        Project.onStackCountChanged.RemoveListener(OnStackCountChanged);
        Project.onReleaseStack.RemoveListener(OnReleaseStack);
        Project.onStackCountChanged.AddListener(OnStackCountChanged);
        Project.onReleaseStack.AddListener(OnReleaseStack);
    }

    public override void OnUnpress()
    {
        base.OnUnpress();
        pressed = false;
        Project.onStackCountChanged.RemoveListener(OnStackCountChanged);
        Project.onReleaseStack.RemoveListener(OnReleaseStack);
        ShowCount(layer);
    }

    /// <summary>A hit after a chain through the lock takes a layer per plain chip of the chain; any other takes one.</summary>
    public override int Hit(HitContext? context)
    {
        if (damage <= 0)
        {
            return base.Hit(context);
        }

        var reward = 0;
        for (var hits = damage; hits > 0; hits--)
        {
            reward += base.Hit(context);
        }

        damage = 0;
        return reward;
    }

    public void OnChangeLayer(int layer)
    {
        if (pressed)
        {
            OnUnpress();
        }

        sound.OrNull()?.Play("LayerDown");
        animator.OrNull()?.Play("LayerDown");
        ShowCount(layer);
    }

    public IEnumerator Destroying()
    {
        this.Score("GM_Lock");
        counter.OrNull()?.Owner.SetActive(false);
        if (slot.IsAlive())
        {
            // The freed chip falls at once, like any other.
            slot.block = null;
            slot.gravity = true;
        }

        sound.OrNull()?.Play("Destroying");
        animator.OrNull()?.Play("Destroying");
        yield return Wait.Seconds(GetDuationSpineAni(SlotContentAnimation.Destroying));
    }

    public override void Serialize(XElement xml) => xml.Write(("color", (int)color), ("layer", layer));

    public override void Deserialize(XElement xml, SlotContent slotContent)
    {
        ChipXml.ReadColour(xml, slotContent);
        slotContent.Read(xml, "layer");
    }

    /// <summary>The chain is the cells held down: its plain chips count, and specials do not.</summary>
    private static int PlainChipsIn(IEnumerable<Slot> chain) => chain.Count(cell => cell.GetCurrentType() == typeof(SimpleChip));

    private void OnStackCountChanged()
    {
        if (!pressed)
        {
            return;
        }

        stack = PlainChipsIn(Slot.all.Values.Where(cell => cell.isPressed));
        var left = Math.Max(0, layer - stack);
        ShowCount(left);
        counter.OrNull()?.Owner.SetActive(left > 0);
        sound.OrNull()?.Play(StackChanged);
    }

    private void OnReleaseStack(List<Slot> chain) => damage = pressed ? PlainChipsIn(chain) : 0;

    private void ShowCount(int shown)
    {
        if (counter.IsAlive())
        {
            counter.Owner.SetActive(true);
            counter.Value = shown.ToString(CultureInfo.InvariantCulture);
        }
    }
}
