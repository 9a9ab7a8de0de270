namespace Tumblewick.Play;

public abstract partial class LevelRule
{
    private const float SuccessPopupDelay = 0.5f;

    /// <summary>The live end-of-stage bonus, made on the first pass of <see cref="PlayingMode.Bonus"/>.</summary>
    public CompleteBonus? bonus { get; set; }

    /// <summary>One run of the end-of-stage bonus per pass, the board settling between runs, until it is complete.</summary>
    private IEnumerator BonusMode()
    {
        var session = SessionInfo.current!;
        if (!session.isClear)
        {
            session.ComboInit();
            SessionAssistant.main._PlayLog.moves = session.GetMovesCount();
            session.isClear = true;
        }

        // A stage that names no bonus gets the game's own, which the full load lists after the other kinds.
        var template = session.design.bonus.IsAlive()
            ? session.design.bonus
            : ContentUtill.GetPrefab<CompleteBonus>(kind => kind is IDefault) ?? ContentUtill.GetPrefab<CompleteBonus>();
        if (!bonus.IsAlive() && template.IsAlive())
        {
            bonus = ContentUtill.Emit(template);
        }

        if (!bonus.IsAlive() || bonus.IsComplete())
        {
            yield return PlayingMode.YouWin;
        }

        if (!isSpineComplete)
        {
            yield return Wait.Seconds(SuccessPopupDelay);
            FieldAssistant.main.SlotDangerEffet.OrNull()?.Hide();
            AudioAssistant.Shot("InGame/complete");
            var popup = UITemplate<UIPopup>.Get.ShowUI("UI_SuccessSpine") as UI_Spine;
            isSpineComplete = true;
            yield return Wait.Seconds(popup.IsAlive() ? popup.Duraion : 0);
        }

        yield return StartRoutine(bonus!.Logic());
        yield return PlayingMode.Gravity;
    }
}
