/*
 * Wraps the rule kind's own step of each play mode in steps shared by the rule kinds.
 * SessionPipeline runs PreSessionModes, SessionModes and PostSessionModes in turn, and the first
 * mode that one of them yields cuts off the rest and comes next. A routine that yields no mode
 * lets the next step run; when all three end so, ModeLoop returns and the stage is over.
 */
namespace Tumblewick.Play;

public abstract partial class LevelRule
{
    /// <summary>The common step before the rule kind's step of a mode.</summary>
    private IEnumerator PreSessionModes(PlayingMode mode)
    {
        // Sent at the call, before the chosen routine takes its first step, because this method is
        // no iterator itself.
        EventMessegeMgr.SendMsg("event_InGameState", mode);
        return mode switch
        {
            PlayingMode.Wait => BeforeWait(),
            PlayingMode.Matching => BeforeMatching(),
            PlayingMode.Reaction => ReactionMode(),
            PlayingMode.TargetChecking => CheckTargets(),
            PlayingMode.Shuffle => ShuffleMode(),
            PlayingMode.ResourceChecking => CheckResources(),
            PlayingMode.Bonus => BonusMode(),
            PlayingMode.YouWin => Won(),
            PlayingMode.YouLose => YouLose(),
            PlayingMode.Booster => BoosterMode(),
            _ => Nothing(),
        };
    }

    /// <summary>The common step after the rule kind's step of a mode.</summary>
    private IEnumerator PostSessionModes(PlayingMode mode) => mode switch
    {
        PlayingMode.Wait => AfterWait(),
        PlayingMode.Matching => AfterMatching(),
        PlayingMode.Gravity => AfterGravity(),
        PlayingMode.TargetChecking => AfterTargets(),
        PlayingMode.GaugeBoom => GaugeBoom(),
        _ => Nothing(),
    };

    /// <summary>Throws the gauge bomb from the gauge and waits for its burst; the board falls afterwards.</summary>
    private IEnumerator GaugeBoom()
    {
        if (ContentUtill.GetPrefab<MorbrookNodeBoom>(MorbrookNodeBoom.TemplateName) is { } template && template.IsAlive())
        {
            var boom = ContentUtill.Emit(template);
            AudioAssistant.Shot("InGame/gauge_attack");
            boom.Owner.Position = new Vector2(SessionInfo.current!.GameGaugePoint.X, SessionInfo.current.GameGaugePoint.Y);
            yield return StartRoutine(boom.Logic());
        }

        // Reached without a live template too: this is the last step, and naming no mode here
        // would end the stage.
        yield return PlayingMode.Gravity;
    }

    private static IEnumerator Nothing()
    {
        yield break;
    }

    private IEnumerator BeforeMatching()
    {
        // AfterMatching compares against this: if matchDate has gone from 7 to 8 by then, a hit
        // was made and the board must fall.
        startMatchingDate = matchDate;
        yield break;
    }

    private IEnumerator Won()
    {
        YouWin();
        yield break;
    }
}
