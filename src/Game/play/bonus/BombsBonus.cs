namespace Tumblewick.Play;

/// <summary>The end-of-stage bonus: each move left becomes a bomb on a random plain chip, and then every bomb goes off, top row first.</summary>
public sealed partial class BombsBonus : CompleteBonus, ISounded, IDefault
{
    private const float ShotPause = 0.1f;
    private const float BlastPause = 0.15f;
    private const float LastPause = 0.2f;

    /// <summary>The bomb kinds that a move can become; one is drawn for each move.</summary>
    public List<IChip> bombTypes { get; init; } = [];

    /// <summary>The flight that carries a bomb from the moves counter to its cell; without it the bomb appears at once.</summary>
    public CollectionEffect? nodeEffect { get; init; }

    public ContentSound? sound { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        sound = Owner.Get<ContentSound>();
    }

    public IEnumerable<string> GetSoundNames() => ["BonusShot"];

    public override bool IsComplete() =>
        bombTypes.Count == 0 || (SessionInfo.current!.OutOfLimit() && UncoveredBombs().Count == 0);

    public override IEnumerator Logic()
    {
        var session = SessionInfo.current!;
        var counter = ObjectTag.GetFirst("MovesCounter");
        var targets = Slot.allActive.Values
            .Where(slot => !slot.block.IsAlive() && slot.chip.IsAlive() && slot.chip is IDefaultSlotContent).ToList();
        while (targets.Count > session.GetMovesCount())
        {
            targets.RemoveAt(Rng.Play.Range(0, targets.Count));
        }

        foreach (var target in targets.Unsort())
        {
            Send(target, targets, counter);
            sound.OrNull()?.Play("BonusShot");
            session.BurnMove(1);
            yield return Wait.Seconds(ShotPause);
        }

        yield return Wait.Until(() => targets.Count == 0);
        session.BurnMove(session.GetMovesCount());
        session.rule.matchDate++;
        yield return Wait.Seconds(ShotPause);
        yield return StartRoutine(CollapseAllPowerups());
    }

    /// <summary>Sets the bombs off one by one, top row first and left to right, until none is left.</summary>
    private IEnumerator CollapseAllPowerups()
    {
        while (UncoveredBombs() is { Count: > 0 } bombs)
        {
            if (bombs.Find(bomb => !bomb.destroying) is { } next)
            {
                ((IBomb)next).Explode();
            }

            yield return Wait.Seconds(BlastPause);
            SessionInfo.current!.rule.matchDate++;
        }

        yield return Wait.Seconds(LastPause);
    }

    /// <summary>The live bombs that nothing covers, from the top row down and from the left.</summary>
    private static List<IChip> UncoveredBombs() =>
    [
        .. ILiveContentUtill.GetAll<IChip>(chip => chip is IBomb && chip.isActiveContent && chip.slot!.GetCurrentContent() == chip)
            .OrderByDescending(chip => chip.slot!.y).ThenBy(chip => chip.slot!.x),
    ];
}
