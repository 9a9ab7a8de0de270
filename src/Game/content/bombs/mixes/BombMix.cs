namespace Tumblewick.Content;

/// <summary>One row of the swap rule's mixes: two special chips, in either order, and the mix that their swap starts.</summary>
public sealed class BombMix
{
    public IChip? firstBomb { get; init; }

    public IChip? secondBomb { get; init; }

    public IChipMix? mix { get; init; }

    /// <summary>The two templates' names, as the chips on the board carry them.</summary>
    public Pair pair => new(firstBomb.OrNull()?.Owner.Name ?? "", secondBomb.OrNull()?.Owner.Name ?? "");

    public Pair<IChip?> refPair => new(firstBomb, secondBomb);

    /// <summary>The first row that pairs the two chips' templates, in either order.</summary>
    public static BombMix? Find(IEnumerable<BombMix> mixes, IChip first, IChip second)
    {
        var swapped = new Pair(first.Owner.Name, second.Owner.Name);
        return mixes.FirstOrDefault(row => row.mix.IsAlive() && row.pair == swapped);
    }
}
