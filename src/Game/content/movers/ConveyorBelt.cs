using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>
/// One belt of a conveyor: it carries the chip on its cell one cell towards <see cref="MoveSide"/> after each move. Belts that
/// follow each other form a group from a starting belt, which <see cref="ConveyorBeltReaction"/> finds and moves.
/// </summary>
public sealed partial class ConveyorBelt : ISlotModifier, INeedToBeSetup
{
    public Side MoveSide { get; private set; }

    public bool IsStarting { get; private set; }

    /// <summary>The arrows that show the way; turned with the belt.</summary>
    public SceneObject? tfIcon { get; set; }

    /// <summary>The straight belt piece, with its arrows.</summary>
    public SceneObject? SprNoraml { get; set; }

    /// <summary>The corner belt piece, drawn coming in at the left and going out at the bottom.</summary>
    public SceneObject? SprCorner { get; set; }

    /// <summary>The belt's body, which is turned, and for a corner mirrored, to lie the way it carries.</summary>
    public SceneObject? skeletalView { get; set; }

    public string PlayAnimation { get; init; } = "Run";

    public static bool IsTagVisible(SlotSettings slot) => slot.HasContent(ContentKinds.Belt);

    public override IEnumerable<string> GetSoundNames() => ["Move"];

    public void OnSetupByContentInfo(Slot slot, SlotContent info)
    {
        MoveSide = (Side)info["Direction"].Int;
        IsStarting = info["Starting"].Bool;
        Turn(MoveSide.ToAngle(), flip: 1);
        PlayAni();
    }

    public void OnSetup(Slot slot)
    {
    }

    /// <summary>The belt in the next cell the way this one carries, if there is one.</summary>
    public ConveyorBelt? NextConveyorBelt() => slot.IsAlive() && slot[MoveSide] is { } next && next.IsAlive() ? next.GetModifier<ConveyorBelt>() : null;

    /// <summary>Shows a straight piece when the belt before runs the same way, else a corner from that belt's way into this one's.</summary>
    public void SetCorner(Side previous)
    {
        var corner = previous != MoveSide;
        SprNoraml.OrNull()?.SetActive(!corner);
        SprCorner.OrNull()?.SetActive(corner);
        if (tfIcon.IsAlive())
        {
            // The arrows of each piece go by the piece's name.
            tfIcon.Find(SprNoraml.IsAlive() ? SprNoraml.Name : "").OrNull()?.SetActive(!corner);
            tfIcon.Find(SprCorner.IsAlive() ? SprCorner.Name : "").OrNull()?.SetActive(corner);
        }

        if (corner)
        {
            // The corner is drawn turning right; a turn to the left is its mirror image.
            var flip = ((((int)MoveSide - (int)previous) % 8) + 8) % 8 == 2 ? -1 : 1;
            Turn((flip * 90) + MoveSide.ToAngle(), flip);
        }
    }

    public override void Serialize(XElement xml) => xml.Write(("Direction", (int)MoveSide), ("Starting", IsStarting ? 1 : 0));

    public override void Deserialize(XElement xml, SlotContent slotContent)
    {
        slotContent.Read(xml, "Direction", "Starting");
    }

    private void Turn(float angle, int flip)
    {
        foreach (var view in (ReadOnlySpan<SceneObject?>)[skeletalView, tfIcon])
        {
            if (view.IsAlive())
            {
                view.LocalRotation = angle;
                view.LocalScale = new Vector2(1, flip);
            }
        }
    }
}
