using Tumblewick.Content;

namespace Tumblewick.Play;

public abstract partial class LevelRule
{
    /// <summary>
    /// Queues the move reactions once for each move spent since the last batch, then runs the first queued reaction and names the
    /// mode that its result asks for.
    /// </summary>
    private IEnumerator ReactionMode()
    {
        var session = SessionInfo.current!;
        while (eachMoveReaction > session.GetMovesCount())
        {
            eachMoveReaction--;
            reactors.AddRange(Reactor.GenerateRectionList(this, ReactionType.Move));
        }

        if (reactors.Count == 0 || session.isClear)
        {
            yield return PlayingMode.Shuffle;
        }

        var reactor = reactors[0];
        var result = ReactionResult.Complete;
        while (reactor.logic.MoveNext())
        {
            if (reactor.logic.Current is ReactionResult reported)
            {
                result = reported;
                yield return null;
            }
            else
            {
                yield return reactor.logic.Current;
            }
        }

        if (result == ReactionResult.MissionContinue)
        {
            // A clock has rung: the stage is lost unless the offer is taken and no clock is then at 0.
            yield return NoMoreMoves();
            yield return AlarmClockReaction.isGetCountdownOver() ? PlayingMode.YouLose : PlayingMode.Wait;
        }

        yield return NextAfter(reactor, result);
    }

    /// <summary>What the mode names for a result; a reactor that failed the stage stays queued, since the next wait drops the queue.</summary>
    private PlayingMode NextAfter(Reactor reactor, ReactionResult result)
    {
        switch (result)
        {
            case ReactionResult.GravityAndRepeate:
                reactor.Reset();
                return PlayingMode.Gravity;
            case ReactionResult.MissionFail or ReactionResult.MissionContinue:
                return PlayingMode.YouLose;
            default:
                reactors.Remove(reactor);
                return result == ReactionResult.Complete ? PlayingMode.Reaction : PlayingMode.Gravity;
        }
    }
}
