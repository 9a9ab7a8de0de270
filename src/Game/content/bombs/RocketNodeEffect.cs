namespace Tumblewick.Content;

/// <summary>The flying rocket of a mix: it takes the rocket's homing path, and while it flies the board is not still.</summary>
public class RocketNodeEffect : NodeEffect
{
    public float MoveSpeed { get; init; } = 1;

    public float RotSpeed { get; init; } = 0.5f;

    public float LaunchTime { get; init; } = 0.5f;

    public override void Launch() => StartRoutine(Flying());

    private IEnumerator Flying()
    {
        var goal = target.IsAlive() ? target.Position : targetPosition;
        Mark("OnAwake");
        startPosition = Owner.Position;
        RocketFlight.Lift(Owner);
        yield return RocketFlight.Fly(Owner, goal, MoveSpeed, RotSpeed, LaunchTime, Rng.Play.Range(0, 2) == 0);
        yield return Arrive(() => BombKit.ReportGauge(this));
    }
}
