namespace Tumblewick.Play;

public sealed partial class BombsBonus
{
    /// <summary>A bomb for the cell: flown from the moves counter when there is one to fly from, else put there at once.</summary>
    private void Send(Slot target, List<Slot> waiting, SceneObject? counter)
    {
        var bomb = Rng.Play.Pick(bombTypes);
        if (!nodeEffect.IsAlive() || !counter.IsAlive())
        {
            Arrive(target, bomb, waiting);
            return;
        }

        var flight = ContentUtill.Emit(nodeEffect);
        flight.Owner.Position = counter.Position;
        flight.SetTarget(target.Owner);
        flight.SetItem(bomb.Owner, target.color);
        flight.onReach = () => Arrive(target, bomb, waiting);
        flight.Play();
    }

    /// <summary>The move's bomb takes the place of the cell's chip, and its colour; a flight that lands after a skip does nothing.</summary>
    private static void Arrive(Slot target, IChip bomb, List<Slot> waiting)
    {
        var session = SessionInfo.current!;
        if (!session.isPlaying)
        {
            return;
        }

        waiting.Remove(target);
        session.MovePoint(target, 1);
        FieldAssistant.main.Add(bomb, target, ItemColor.Unknown);
    }
}
