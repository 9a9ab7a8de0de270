using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>Sends the chip that reaches its cell while the board falls to a target cell elsewhere, where the column goes on.</summary>
public sealed partial class Teleport : ISlotModifier, INeedToBeSetup
{
    /// <summary>The least time between two transfer checks, in seconds.</summary>
    private const float CheckDelay = 0.15f;

    /// <summary>The entry's view on the teleport's own cell.</summary>
    public SceneObject? enter { get; set; }

    /// <summary>The exit's view, which moves onto the target cell.</summary>
    public SceneObject? exit { get; set; }

    public Slot? target { get; private set; }

    public int2 target_postion { get; private set; }

    public float lastTime { get; private set; } = -10;

    public float delay { get; init; } = CheckDelay;

    public static bool IsTagVisible(SlotSettings slot) => slot.HasContent("Teleport");

    public override IEnumerable<string> GetSoundNames() => [Transfer];

    /// <summary>Takes its target from the stage; without a cell there the teleport leaves the board at once.</summary>
    public void OnSetupByContentInfo(Slot slot, SlotContent info)
    {
        var position = info["target"].Coordinate;
        if (Slot.HasSlot(position) is { } cell && cell.IsAlive())
        {
            (target_postion, target) = (position, cell);
            if (exit.IsAlive())
            {
                exit.SetParent(cell.Owner, keepWorld: false);
                exit.LocalPosition = Vector2.Zero;
            }

            return;
        }

        slot.DetachContent(this);
        Kill();
    }

    public void OnSetup(Slot slot)
    {
    }

    public override void Serialize(XElement xml) => xml.SetAttributeValue("target", target_postion.ToString());

    public override void Deserialize(XElement xml, SlotContent slotContent) =>
        slotContent["target"].Coordinate = int2.Parse((string?)xml.Attribute("target") ?? "");
}
