/*
 * Holds a block over every slot of its shape: BigSetup places it in the anchor, then
 * BigObjectHelper attaches it slot by slot and fills the slots list.
 */
namespace Tumblewick.Board;

/// <summary>A block that covers several slots.</summary>
public abstract class IBigBlock : IBlock, IBigObject
{
    public Color editorColor { get; init; } = Color.White;

    public List<Slot> slots { get; } = [];

    public virtual List<Slot> GetSlots() => slots;

    public virtual void BigSetup(Slot slot)
    {
        Setup(slot);
        BigObjectHelper.Setup(slot, slots, this);
    }

    public virtual IEnumerable<int2> Shape() => BigObjectHelper.DefaultShape;

    public virtual Color GetEditorColor() => editorColor;
}
