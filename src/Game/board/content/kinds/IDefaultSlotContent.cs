namespace Tumblewick.Board;

/// <summary>A content that the stage editor may put into a new slot by itself.</summary>
public interface IDefaultSlotContent
{
    bool CanBeSetInNewSlot(LevelDesign design, SlotSettings slot);
}
