namespace Tumblewick.Board;

/// <summary>Marks a content that the shuffle may move.</summary>
public interface IShuffled
{
}
