namespace Tumblewick.Content;

/// <summary>Hands the mix to the chip that knows how to mix: the higher priority, the second chip on equal ones.</summary>
public sealed class IMixableChipMix : IChipMix
{
    public IEnumerator? logic { get; private set; }

    /// <exception cref="InvalidOperationException">Neither chip can mix.</exception>
    public override void Prepare(IChip firstChip, IChip secondChip)
    {
        logic = (firstChip, secondChip) switch
        {
            (IMixable a, IMixable b) => a.GetMixingLogicPriority() > b.GetMixingLogicPriority() ? a.Mixing(secondChip) : b.Mixing(firstChip),
            (IMixable a, _) => a.Mixing(secondChip),
            (_, IMixable b) => b.Mixing(firstChip),
            _ => throw new InvalidOperationException("IMixableChipMix: one of mixed chips must implement IMixable interface"),
        };
    }

    public override IEnumerator Destroying()
    {
        if (logic is not null)
        {
            yield return logic;
        }
    }
}
