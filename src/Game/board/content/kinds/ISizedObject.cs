namespace Tumblewick.Board;

/// <summary>A big object whose shape is one of several sizes, given by its stage-file entry before it is attached to its cells.</summary>
public interface ISizedObject
{
    void SetSize(SlotContent entry);
}
