namespace Tumblewick.Board;

/// <summary>A chip kind that a generator makes with the chance that the stage gives its cell.</summary>
public interface IGeneratedWithProbability : IGenerated
{
}
