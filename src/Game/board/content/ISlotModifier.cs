namespace Tumblewick.Board;

/// <summary>A content that lies under the chip and the block: a generator, a belt, a teleport, water, carpet.</summary>
public abstract class ISlotModifier : ISlotContent
{
}
