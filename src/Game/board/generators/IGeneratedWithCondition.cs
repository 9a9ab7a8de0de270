namespace Tumblewick.Board;

/// <summary>A chip kind that generators make only while a goal needs it.</summary>
public interface IGeneratedWithCondition : IGenerated
{
    bool GenerationCondition();
}
