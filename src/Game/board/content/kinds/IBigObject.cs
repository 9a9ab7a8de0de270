namespace Tumblewick.Board;

/// <summary>A content that covers several slots, placed by its lower-left one.</summary>
public interface IBigObject
{
    List<Slot> GetSlots();

    /// <summary>Puts the object into its anchor slot and attaches it to every other slot of its shape.</summary>
    void BigSetup(Slot slot);

    /// <summary>The offsets of the covered slots from the anchor; one of them is (0, 0).</summary>
    IEnumerable<int2> Shape();

    Color GetEditorColor();
}
