namespace Tumblewick.Board;

/// <summary>Marks the falling strategy that stages get when they name none.</summary>
public interface IDefault
{
}
