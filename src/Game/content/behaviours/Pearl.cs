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

    /// <summary>A halo in the colour of the chain that the pearl is drawn into; hidden while it shows no colour.</summary>
    public SceneObject? halo { get; init; }

    /// <summary>Pressed into a chain, the pearl shows the chain's colour as long as it is drawn.</summary>
    public override void OnPress()
    {
        base.OnPress();
        Project.onStackCountChanged.RemoveListener(UpdateColor);
        Project.onStackCountChanged.AddListener(UpdateColor);
    }

    /// <summary>Let go, the pearl shows no colour of its own again.</summary>
    public override void OnUnpress()
    {
        base.OnUnpress();
        Project.onStackCountChanged.RemoveListener(UpdateColor);
        Repaint(this, ItemColor.Universal);
        halo.OrNull()?.SetActive(false);
    }

    public override void OnKill()
    {
        Project.onStackCountChanged.RemoveListener(UpdateColor);
        base.OnKill();
    }

    /// <summary>Only a chain has a colour of its own to show; the other rules leave the pearl as it is.</summary>
    public void UpdateColor()
    {
        if (SessionInfo.current?.rule is MatchChainRule chain)
        {
            var shown = chain.GetStackColor();
            Repaint(this, shown);
            halo.OrNull()?.SetActive(shown.IsPhysicalColor());
        }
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
