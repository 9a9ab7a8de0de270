namespace Tumblewick.Board;

/// <summary>A special chip with an effect of its own when it is mixed with another. The higher priority runs the mix.</summary>
public interface IMixable
{
    int GetMixingLogicPriority();

    IEnumerator Mixing(IChip secondChip);
}
