using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>A wildcard that matches every colour.</summary>
public sealed class Pearl : IChip, IColored, IDestroyable, IGeneratedWithProbability, IShuffled
{
    /// <summary>Always <see cref="ItemColor.Universal"/>; painting it only tints its views.</summary>
    public ItemColor color
    {
        get => ItemColor.Universal;
        set { }
    }

    public int destroyReward => 1;

    /// <summary>Let go, the pearl shows no colour of its own again.</summary>
    public override void OnUnpress()
    {
        base.OnUnpress();
        Repaint(this, ItemColor.Universal);
    }

    public IEnumerator Destroying()
    {
        OnUnpress();
        sound.OrNull()?.Play("Destroying");
        yield return animator.IsAlive() ? animator.PlayAndWait("Destroying") : null;
    }

    public override void Serialize(XElement xml)
    {
    }

    public override void Deserialize(XElement xml, SlotContent slotContent)
    {
    }
}
