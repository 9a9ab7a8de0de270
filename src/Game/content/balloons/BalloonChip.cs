using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>
/// A coloured chip that rises a cell for each move spent and is lost when it leaves the top of the board. Matching it with chips of
/// its colour pops it, which the balloon goal counts.
/// </summary>
public sealed partial class BalloonChip : IChip, IColored, IDestroyable, INeedToBeSetup
{
    private const string ContentName = nameof(BalloonChip);

    /// <summary>Played once after a rise.</summary>
    public string AnimationUp { get; init; } = "";

    /// <summary>Looped after the rise.</summary>
    public string AnimationIdel { get; init; } = "";

    /// <summary>Looped while the balloon sits in the top cell of its column, about to fly away.</summary>
    public string AnimationDanger { get; init; } = "";

    public ItemColor color
    {
        get => _color;
        set => _color = value;
    }

    public int destroyReward => 1;

    private ItemColor _color { get; set; } = ItemColor.Red;

    public static bool IsTagVisible(SlotSettings slot) => slot.content.Exists(entry => entry.name == ContentName);

    public void OnSetupByContentInfo(Slot slot, SlotContent info) => Repaint(this, info["color"].ItemColor);

    /// <summary>A balloon made in play takes the colour that its maker gives it.</summary>
    public void OnSetup(Slot slot)
    {
    }

    public IEnumerator Destroying()
    {
        this.Score("GM_Balloon");
        sound.OrNull()?.Play("Destroying");
        yield return null;
    }

    public override void Serialize(XElement xml) => xml.Write(("color", (int)color));

    public override void Deserialize(XElement xml, SlotContent slotContent) => ChipXml.ReadColour(xml, slotContent);
}
