namespace Tumblewick.Board;

/// <summary>Marks a chip kind that generators may make.</summary>
public interface IGenerated
{
}
