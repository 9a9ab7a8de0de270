namespace Tumblewick.Board;

/// <summary>A content that hears of the contents collected from under it.</summary>
public interface ICollectable
{
    void OnContentCollected(ISlotContent content);
}
