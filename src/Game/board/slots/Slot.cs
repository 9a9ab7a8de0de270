namespace Tumblewick.Board;

/// <summary>One cell of the board, with what lies in it.</summary>
public partial class Slot : ILiveContentUtill
{
}
