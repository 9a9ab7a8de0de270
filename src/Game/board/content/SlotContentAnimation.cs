namespace Tumblewick.Board;

/// <summary>The kinds of rig animation that a content maps to names in its <see cref="ISlotContent.animationList"/>.</summary>
public enum SlotContentAnimation
{
    Awake = 0,
    Destroying = 1,
    Flashing = 2,
    Landing = 3,
    Stop = 4,
}
