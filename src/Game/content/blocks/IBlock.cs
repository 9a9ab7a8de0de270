namespace Tumblewick.Content;

/// <summary>A content that covers a slot. A hit on the slot reaches the block alone.</summary>
public abstract class IBlock : ISlotContent
{
    /// <summary>Whether a chip may lie in the slot under this block.</summary>
    public abstract bool CanItContainChip();
}
