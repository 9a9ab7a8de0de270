namespace Tumblewick.Board;

public sealed partial class FieldAssistant
{
    /// <summary>The overlay of the last board, which warns of the last moves.</summary>
    public SlotDanger SlotDangerEffet { get; set; } = null!;
}
