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

    /// <summary>How a slot holds a live content: by its kind. Anything else, and a destroyed content, is <see cref="Type.Unknown"/>.</summary>
    public static Type GetContentType(ISlotContent? content) =>
        !content.IsAlive() ? Type.Unknown
        : content is IChip ? Type.Chip
        : content is IBlock ? Type.Block
        : content is ISlotModifier ? Type.Modifier
        : Type.Unknown;
}
