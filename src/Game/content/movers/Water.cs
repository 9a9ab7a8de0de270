using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>Water on a cell: after each move, a chip lying in it uncovered drowns. One surface draws all water of the board.</summary>
public sealed partial class Water : ISlotModifier, INeedToBeSetup
{
    public const string Drop = "Drop";

    /// <summary>The template of the surface that draws the board's water.</summary>
    public SlotRenderer? slotRenderer { get; set; }

    /// <summary>The splash played on the cell when its chip drowns; may be absent.</summary>
    public IEffect? waveEffect { get; set; }

    /// <summary>The water surface of the current board; it goes with the board.</summary>
    public static SlotRenderer? renderer
    {
        get => BoardState.Of<WaterState>().Renderer;
        set => BoardState.Of<WaterState>().Renderer = value;
    }

    public static bool IsTagVisible(SlotSettings slot) => slot.HasContent(nameof(Water));

    public override IEnumerable<string> GetAnimationNames() => [Drop];

    public override IEnumerable<string> GetSoundNames() => [Drop];

    /// <summary>The first water of a board lays the surface over every water cell of the stage.</summary>
    public void OnSetupByContentInfo(Slot slot, SlotContent info)
    {
        if (renderer.IsAlive() || !slotRenderer.IsAlive())
        {
            return;
        }

        renderer = MergedSurface.Lay(slotRenderer, MergedSurface.DesignCells(nameof(Water), SlotContent.Type.Modifier));
    }

    public void OnSetup(Slot slot)
    {
    }

    public override void Serialize(XElement xml)
    {
    }

    public override void Deserialize(XElement xml, SlotContent slotContent)
    {
    }
}
