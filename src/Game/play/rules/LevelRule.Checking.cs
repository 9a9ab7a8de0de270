namespace Tumblewick.Play;

public abstract partial class LevelRule
{
    private const float ShuffleSoundPause = 0.1f;

    /// <summary>A failed goal loses; open goals go on, after any newly shown part of a deep stage has been matched.</summary>
    private IEnumerator CheckTargets()
    {
        var session = SessionInfo.current!;
        if (session.IsFaildedTarget())
        {
            yield return PlayingMode.YouLose;
        }

        if (session.IsCompleteTarget())
        {
            Project.onAllTargetsIsReached.Invoke();
            yield break;
        }

        yield return session.DeepIndexUpdate(false) ? PlayingMode.Matching : PlayingMode.ResourceChecking;
    }

    /// <summary>Reached only once every goal is complete: the popups close the first time, and the bonus follows.</summary>
    private IEnumerator AfterTargets()
    {
        if (!targetIsReached)
        {
            targetIsReached = true;
            if (UITemplate<UIPopup>.Get.CurrentUI.IsAlive())
            {
                UITemplate<UIPopup>.Get.CloseAll();
            }
        }

        yield return PlayingMode.Bonus;
    }

    /// <summary>A board without a move is rearranged; one that can't be loses the stage.</summary>
    private IEnumerator ShuffleMode()
    {
        if (IsThereAnyMoves() || SessionInfo.current!.IsCompleteTarget())
        {
            yield return PlayingMode.TargetChecking;
        }

        if (!Shuffle(false))
        {
            yield return PlayingMode.YouLose;
        }

        AudioAssistant.Shot("InGame/Shuffle");
        yield return Wait.Seconds(ShuffleSoundPause);
        yield return PlayingMode.TargetChecking;
    }

    /// <summary>Moves left go on; out of moves, the continue offer decides.</summary>
    private IEnumerator CheckResources()
    {
        if (SessionInfo.current!.GetMovesCount() >= 1)
        {
            yield return PlayingMode.Wait;
        }

        if (movesOfferCount > 0)
        {
            yield return StartRoutine(NoMoreMoves());
            yield return SessionInfo.current!.GetMovesCount() >= 1 ? PlayingMode.Wait : PlayingMode.YouLose;
        }

        yield return PlayingMode.YouLose;
    }
}
