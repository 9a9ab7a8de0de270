namespace Tumblewick.Play;

/// <summary>The end-of-stage bonus: each move left becomes a bomb on a plain chip, then every bomb goes off, top row first.</summary>
public sealed partial class BombsBonus : CompleteBonus, ISounded, IDefault
{
    private const string MovesCounterTag = "MovesCounter";
    private const string ShotName = "BonusShot";
    private const float FlightGap = 0.1f;

    /// <summary>The bomb kinds that a move can become; one is drawn for each.</summary>
    public List<IChip> bombTypes { get; init; } = [];

    /// <summary>Carries a bomb from the moves counter to its slot; without it the bomb appears at once.</summary>
    public CollectionEffect? nodeEffect { get; init; }

    public ContentSound? sound { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        sound = Owner.Get<ContentSound>();
    }

    public IEnumerable<string> GetSoundNames() => [ShotName];

    public override bool IsComplete() =>
        bombTypes.Count == 0 || (SessionInfo.current!.OutOfLimit() && UncoveredBombs().Count == 0);

    public override IEnumerator Logic()
    {
        var session = SessionInfo.current!;
        var counter = ObjectTag.GetFirst(MovesCounterTag);
        var targets = Targets(session.GetMovesCount());
        foreach (var slot in targets.ToList())
        {
            var bomb = Rng.Play.Pick(bombTypes);
            if (nodeEffect.IsAlive() && counter.IsAlive())
            {
                Fly(bomb, slot, counter, targets);
            }
            else
            {
                Arm(bomb, slot, targets);
            }

            sound?.Play(ShotName);
            session.BurnMove(1);
            yield return Wait.Seconds(FlightGap);
        }

        while (targets.Count > 0)
        {
            yield return null;
        }

        session.BurnMove(session.GetMovesCount());
        session.rule.matchDate++;
        yield return Wait.Seconds(FlightGap);
        yield return StartRoutine(CollapseAllPowerups());
    }

    /// <summary>The plain chips that become bombs: at most one for each move left, in an order in which none keeps its place.</summary>
    private static List<Slot> Targets(int moves)
    {
        var targets = Slot.allActive.Values.Where(slot => !slot.block.IsAlive() && slot.chip.IsAlive() && slot.chip is IDefaultSlotContent).ToList();
        while (targets.Count > moves)
        {
            targets.RemoveAt(Rng.Play.Range(0, targets.Count));
        }

        return targets.Unsort() ?? [];
    }

    private void Fly(IChip bomb, Slot slot, SceneObject counter, List<Slot> targets)
    {
        var flight = ContentUtill.Emit(nodeEffect);
        flight.Owner.Position = counter.Position;
        flight.SetTarget(slot.Owner);
        flight.SetItem(bomb.Owner, slot.color);
        flight.onReach = () =>
        {
            if (SessionInfo.current is { isPlaying: true })
            {
                Arm(bomb, slot, targets);
            }
        };
        flight.Play();
    }

    private static void Arm(IChip bomb, Slot slot, List<Slot> targets)
    {
        targets.Remove(slot);
        SessionInfo.current!.MovePoint(slot, 1);
        FieldAssistant.main.Add(bomb, slot, ItemColor.Unknown);
    }
}
