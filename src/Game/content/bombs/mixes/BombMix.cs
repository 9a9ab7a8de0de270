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
        // The move search asks this for every neighbouring pair of special chips: compare the names without making pairs.
        var (one, other) = (first.Owner.Name, second.Owner.Name);
        foreach (var row in mixes)
        {
            if (row.mix.IsAlive() && row.Pairs(one, other))
            {
                return row;
            }
        }

        return null;
    }

    private bool Pairs(string one, string other)
    {
        var (a, b) = (firstBomb.OrNull()?.Owner.Name ?? "", secondBomb.OrNull()?.Owner.Name ?? "");
        return (a == one && b == other) || (a == other && b == one);
    }
}
