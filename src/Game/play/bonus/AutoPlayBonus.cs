namespace Tumblewick.Play;

/// <summary>
/// The end-of-stage bonus that plays the moves left itself, at ten times speed: each run waits for the board to rest and swaps the
/// move worth most. The speed goes back to normal when the stage ends, whichever way.
/// </summary>
public sealed class AutoPlayBonus : CompleteBonus, ILevelRuleExclusive
{
    public const float Speed = 10;

    private const float IdlePause = 0.1f;

    public bool IsCompatibleWith(LevelRule rule) => rule is MatchThreeSwapRule;

    public override bool IsComplete() => SessionInfo.current!.design.movesCount < 1;

    public override IEnumerator Logic()
    {
        var session = SessionInfo.current!;
        Time.Scale = Speed;
        yield return Wait.Until(() => ISlotContent.gravityLockers.Count == 0 && !ISlotContent.NodeBombLockers);
        var rule = (MatchThreeSwapRule)session.rule;
        var moves = rule.FindMoves();
        if (moves.Count == 0)
        {
            if (!rule.Shuffle(false))
            {
                while (session.GetMovesCount() > 0)
                {
                    session.BurnMove(1);
                    yield return Wait.Seconds(IdlePause);
                }

                yield break;
            }

            moves = rule.FindMoves();
        }

        if (moves.GetMax(move => move.potencial) is not { } best
            || !Slot.allActive.TryGetValue(best.from, out var from) || !Slot.allActive.TryGetValue(best.to, out var to))
        {
            session.BurnMove(1);
            yield break;
        }

        // The swap spends its own move when it succeeds; a refused one is paid here, so that every run costs one move.
        var before = session.GetMovesCount();
        yield return StartRoutine(rule.SwapByPlayerRoutine(from, to));
        if (session.GetMovesCount() == before)
        {
            session.BurnMove(1);
        }
    }
}
