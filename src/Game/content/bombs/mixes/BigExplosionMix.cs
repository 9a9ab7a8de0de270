namespace Tumblewick.Content;

/// <summary>Two area bombs: a square blast around the second chip's cell, in two rings 0.1 s apart, holding gravity while it runs.</summary>
public sealed class BigExplosionMix : IChipMix
{
    private const int Rings = 2;

    public int2 position { get; private set; }

    public int2 startPosision { get; private set; }

    public override void Prepare(IChip firstChip, IChip secondChip) =>
        (position, startPosision) = (secondChip.slot!.position, firstChip.slot!.position);

    public override IEnumerator Destroying()
    {
        ISlotContent.gravityLockers.Add(this);
        if (Slot.allActive.ContainsKey(startPosision) && Slot.allActive.GetValueOrDefault(position) is { } centre)
        {
            SessionInfo.current?.AddScorePoint(centre, "BK_BigExplosionMix", Owner.Name, false);
        }

        var group = Enumerable.Range(1, Rings + 1).SelectMany(Ring).ToList();
        var context = new HitContext(group, HitReason.BombExplosion, BombKit.HasCarpet(position) || BombKit.HasCarpet(startPosision));
        GameCamera.main.OrNull()?.Shake(0.1f, 0.2f);
        for (var distance = 1; distance <= Rings; distance++)
        {
            Ring(distance).ForEach(cell => cell.HitAndScore(context));
            yield return Wait.Seconds(0.1f);
        }

        ISlotContent.gravityLockers.Remove(this);
    }

    /// <summary>The active cells at exactly that many steps from the centre, counting diagonal steps as one.</summary>
    private List<Slot> Ring(int distance) => [.. Slot.allActive.Values.Where(cell => cell.position.EightSideDistanceTo(position) == distance)];
}
