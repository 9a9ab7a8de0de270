using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>A brick wall over a cell that no hit removes. The walls of a board are drawn as one brickwork.</summary>
public sealed partial class UndeadBlocker : IBlock, INeedToBeSetup
{
    /// <summary>The template of the brickwork's surface; without it each wall shows its own bricks.</summary>
    public SlotRenderer? slotRenderer { get; set; }

    public SceneObject? Icon { get; set; }

    private static Brickwork Walls => BoardState.Of<Brickwork>();

    public override bool CanItContainChip() => false;

    public void OnSetupByContentInfo(Slot slot, SlotContent info)
    {
        if (!slotRenderer.IsAlive() || !FieldAssistant.main.IsAlive())
        {
            return;
        }

        if (!Walls.Surface.IsAlive())
        {
            Walls.Surface = MergedSurface.Lay(slotRenderer, MergedSurface.DesignCells(Owner.Name));
        }

        Icon.OrNull()?.SetActive(false);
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

    private sealed class Brickwork
    {
        public SlotRenderer? Surface { get; set; }
    }
}
