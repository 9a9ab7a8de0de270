namespace Tumblewick.Play;

public abstract partial class LevelRule
{
    /// <summary>Runs the chosen booster to its end; then the buttons are put back and the board falls, even when it did nothing.</summary>
    private IEnumerator BoosterMode()
    {
        var session = SessionInfo.current!;
        if (session.mBooster.IsAlive() && BoosterAssistant.main.IsAlive())
        {
            Project.onSwapSuccess.Invoke();
            yield return StartRoutine(BoosterAssistant.main.Run(session.mBooster));
        }

        EventMessegeMgr.SendMsg(MessegeString.event_BoostOff, eItemType.NONE);
        session.mBooster = null;
        yield return null;
        yield return PlayingMode.Gravity;
    }
}
