namespace Tumblewick.Play;

/// <summary>
/// The end-of-stage bonus of rocket strikes: each move left, up to <see cref="bombsCount"/> a run, is a rocket that falls on a random
/// cell and blasts it and the eight around it.
/// </summary>
public sealed partial class AirstrikeBonus : CompleteBonus
{
    private const float LaunchPause = 0.1f;
    private const float CheckPause = 0.3f;

    /// <summary>Where a rocket sets off from, in cells from its target: up and to the right, off the board.</summary>
    private static readonly Vector2 LaunchOffset = new(4, 12);

    /// <summary>The most strikes of one run.</summary>
    public int bombsCount { get; init; } = 8;

    public RocketEffect? rocketEffect { get; init; }

    public override bool IsComplete() => SessionInfo.current!.design.movesCount < 1;

    public override IEnumerator Logic()
    {
        var session = SessionInfo.current!;
        var targets = Slot.allActive.Values.ToList();
        while (targets.Count > Math.Min(session.GetMovesCount(), bombsCount))
        {
            targets.RemoveAt(Rng.Play.Range(0, targets.Count));
        }

        var flying = new List<RocketEffect>();
        foreach (var target in targets.OrderByDescending(slot => slot.x + slot.y))
        {
            if (Launch(target) is { } rocket)
            {
                flying.Add(rocket);
            }
            else
            {
                Strike(target);
            }

            yield return Wait.Seconds(LaunchPause);
        }

        session.rule.matchDate++;
        while (flying.Exists(rocket => rocket.IsAlive()))
        {
            yield return Wait.Seconds(CheckPause);
        }
    }

    /// <summary>
    /// A rocket aimed at the cell, which strikes when it lands; none without a rocket template. A strike that lands after the stage
    /// stopped playing, when the bonus was skipped, does nothing.
    /// </summary>
    private RocketEffect? Launch(Slot target)
    {
        if (!rocketEffect.IsAlive())
        {
            return null;
        }

        var rocket = ContentUtill.Emit(rocketEffect);
        rocket.Owner.Position = target.Owner.Position + (LaunchOffset * Project.main.slot_offset);
        rocket.SetTarget(target.Owner);
        rocket.onReach += () =>
        {
            if (SessionInfo.current is { isPlaying: true } && target.IsAlive())
            {
                Strike(target);
            }
        };
        rocket.Play();
        return rocket;
    }
}
