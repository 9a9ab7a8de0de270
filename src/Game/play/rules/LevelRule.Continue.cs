using Tumblewick.Content;

namespace Tumblewick.Play;

public abstract partial class LevelRule
{
    private const int ContinueMoves = 5;

    /// <summary>What the continue offer adds to every alarm clock that counts.</summary>
    private const int ContinueClockMoves = 6;

    /// <summary>The continue offer, made each time the moves run out. Moves that it grants are not counted as spent.</summary>
    public IEnumerator NoMoreMoves()
    {
        if (SessionAssistant.main.IsAiPlay)
        {
            yield break;
        }

        if (UITemplate<UIPopup>.Get.CurrentUI.IsAlive())
        {
            UITemplate<UIPopup>.Get.CloseAll();
        }

        AudioAssistant.Shot("InGame/continue");
        var popup = UI_Continue.Show();
        yield return Wait.While(() => popup.IsAlive() && popup.Owner.IsActive);
        if (popup.IsAlive() && popup.IsBuy)
        {
            Continue();
        }

        eachMoveReaction = SessionInfo.current!.GetMovesCount();
    }

    /// <summary>What taking the offer grants: five moves, and six more to every uncovered alarm clock.</summary>
    public void Continue()
    {
        for (var i = 0; i < ContinueMoves; i++)
        {
            SessionInfo.current!.AddMove(1);
        }

        AlarmClockReaction.Counting().ForEach(clock => clock.AddCountDown(ContinueClockMoves));
    }
}
