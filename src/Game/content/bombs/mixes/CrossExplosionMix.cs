namespace Tumblewick.Content;

/// <summary>
/// Line blasts from the second chip's cell in the flagged directions, each a band of 2 × <see cref="offset"/> + 1 cells, one step
/// every 0.01 s, until every ray has left the active area. A cell is hit once per mix.
/// </summary>
public sealed class CrossExplosionMix : IChipMix
{
    private const float StepPause = 0.01f;

    /// <summary>Half the width of each band; 0 for a single line.</summary>
    public int offset { get; init; }

    public bool top { get; init; }

    public bool topRight { get; init; }

    public bool right { get; init; }

    public bool bottomRight { get; init; }

    public bool bottom { get; init; }

    public bool bottomLeft { get; init; }

    public bool left { get; init; }

    public bool topLeft { get; init; }

    public int2 position { get; private set; }

    public int2 startPosision { get; private set; }

    public ItemColor color { get; private set; } = ItemColor.Unknown;

    public IEnumerable<Side> Sides() => Utils.Flagged(top, topRight, right, bottomRight, bottom, bottomLeft, left, topLeft);

    public override void Prepare(IChip firstChip, IChip secondChip)
    {
        (position, startPosision) = (secondChip.slot!.position, firstChip.slot!.position);
        color = PhysicalColor(firstChip) ?? PhysicalColor(secondChip) ?? color;
    }

    public override void OnCreateDestroyingEffect(IEffect effect)
    {
        if (effect is LineExplosionEffect lines)
        {
            lines.SetSides([.. Sides()]);
            effect.Repaint(color);
        }
    }

    public override IEnumerator Destroying()
    {
        var group = Steps().SelectMany(step => step).Distinct().Select(cell => Slot.all.GetValueOrDefault(cell)).OfType<Slot>();
        var context = new HitContext(group, HitReason.BombExplosion, BombKit.HasCarpet(position) || BombKit.HasCarpet(startPosision));
        List<int2> hit = [];
        CrossBomb.Hit(position, 0, Side.Null, hit, context);
        foreach (var step in Steps())
        {
            step.ForEach(cell => CrossBomb.Hit(cell, 0, Side.Null, hit, context));
            yield return Wait.Seconds(StepPause);
        }
    }

    private static ItemColor? PhysicalColor(IChip chip) => chip is IColored { color: var c } && c.IsPhysicalColor() ? c : null;

    /// <summary>The cells of each step from the centre: the ray's cell and its band across the ray.</summary>
    private IEnumerable<List<int2>> Steps() => CrossBomb.Rings(position, [.. Sides()], int.MaxValue)
        .Select(ring => ring.SelectMany(Band).ToList());

    private IEnumerable<int2> Band(int2 cell)
    {
        var side = Direction(cell);
        yield return cell;
        for (var i = 1; i <= offset; i++)
        {
            yield return cell + (side.RotateSide(-2).ToInt2() * i);
            yield return cell + (side.RotateSide(2).ToInt2() * i);
        }
    }

    /// <summary>The ray's direction from the centre to one of its cells.</summary>
    private Side Direction(int2 cell)
    {
        var step = new int2(Math.Sign(cell.x - position.x), Math.Sign(cell.y - position.y));
        return Utils.allSides.FirstOrDefault(side => side.ToInt2() == step);
    }
}
