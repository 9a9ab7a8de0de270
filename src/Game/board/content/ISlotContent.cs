namespace Tumblewick.Board;

/// <summary>The base of everything that lies in a slot: chips, blocks and modifiers.</summary>
public abstract partial class ISlotContent : ILiveContentUtill
{
}
