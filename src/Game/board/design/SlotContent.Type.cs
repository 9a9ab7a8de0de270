namespace Tumblewick.Board;

public sealed partial class SlotContent
{
    /// <summary>How a slot holds a content. The numbers are stored in stage files.</summary>
    public enum Type
    {
        Chip = 0,
        Block = 1,
        Modifier = 2,
        Unknown = 3,
    }
}
