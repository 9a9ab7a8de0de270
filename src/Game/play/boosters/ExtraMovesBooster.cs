/*
 * Logic launches one flight per move at short intervals and credits a move only when its flight
 * reaches the counter, or at once when the effect or either tagged object is missing. It then
 * waits for the flights still in the air, so the booster ends only after all the moves are added.
 */
namespace Tumblewick.Play;

/// <summary>Adds moves one at a time, each flying from the foot of the screen to the move counter when both are there.</summary>
public sealed class ExtraMovesBooster : ISingleUseBooster
{
    private const float Pause = 0.1f;
    private const float Between = 0.2f;

    public int movesCount { get; init; } = 5;

    public NodeEffect? effect { get; init; }

    public override IEnumerator Logic()
    {
        var (bottom, counter) = (ObjectTag.GetFirst("BottomDeep"), ObjectTag.GetFirst("MovesCounter"));
        yield return Wait.Seconds(Pause);
        // Moves not yet credited: the launch loop can end with some still in flight.
        var pending = movesCount;
        Sound("Active");
        for (var i = 0; i < movesCount; i++)
        {
            if (effect.IsAlive() && bottom.IsAlive() && counter.IsAlive())
            {
                var flight = ContentUtill.Emit(effect);
                if (FieldAssistant.main.IsAlive())
                {
                    flight.Owner.SetParent(FieldAssistant.main.sceneFolder);
                }

                flight.Owner.Position = bottom.Position;
                flight.SetTarget(counter);
                flight.onReach += () =>
                {
                    SessionInfo.current!.AddMove(1);
                    pending--;
                };
                flight.Play();
            }
            else
            {
                SessionInfo.current!.AddMove(1);
                pending--;
            }

            // Spaces the launches, so five of them take about a second.
            yield return Wait.Seconds(Between);
        }

        while (pending >= 1)
        {
            yield return null;
        }
    }

    public override IEnumerable<string> GetSoundNames() => ["Active"];
}
