namespace Tumblewick.Play;

public sealed partial class UI_IngameBoosterButton
{
    private const string LockedClip = "Locked";
    private const string ChooseSound = "InGame/booster_select";
    private const string LockedSound = "OutGame/denied";
    private const float LockInfoScale = 0.8f;

    /// <summary>
    /// Chooses the button's booster while the board waits for the player. The choice can be taken back by a second press only while
    /// the booster still waits for its slot; once it acts the press does nothing, so that no other booster can start under it.
    /// </summary>
    public void OnClick()
    {
        if (isLock)
        {
            Owner.Get<ClipPlayer>()?.Play(LockedClip);
            AudioAssistant.Shot(LockedSound);
            UI_ItemLockInfo.Get.Show(Owner, eItemType, LockInfoScale);
            return;
        }

        if (SessionInfo.current is not { } session || !session.settings.sBoostersEnable || !session.settings.mBoostersEnable)
        {
            return;
        }

        if (Booster != eItemType.NONE && Booster != eItemType)
        {
            return;
        }

        if (session.rule is not MatchThreeSwapRule { swaping: false } rule || rule.GetMode() is not (PlayingMode.Wait or PlayingMode.Booster))
        {
            return;
        }

        if (ItemCount <= 0 && !session.settings.tutorialFreeBooster)
        {
            UI_BuyItem.Show(eItemType);
            return;
        }

        if (imgLocked.IsActive)
        {
            return;
        }

        if (isHighlight)
        {
            TakeBack(session);
            return;
        }

        if (session.mBooster.IsAlive() || session.GoldGloveBooster || BoosterAssistant.main.OrNull()?.currentLogic is { } running && running.IsAlive())
        {
            return;
        }

        Choose(session);
    }

    private void Choose(SessionInfo session)
    {
        if (eItemType == eItemType.Glove)
        {
            session.GoldGloveBooster = true;
        }
        else if (booster.IsAlive())
        {
            session.mBooster = booster;
            session.vBoosterPos = button.Owner.Position;
            session.boosterSelected = true;
        }
        else
        {
            return;
        }

        isClick = true;
        AudioAssistant.Shot(ChooseSound);
        EventMessegeMgr.SendMsg(MessegeString.event_BoostOn, eItemType);
        Highlight(true);
    }

    /// <summary>Takes the choice back: the armed glove, a booster not yet started, or one that still waits for its slot.</summary>
    private void TakeBack(SessionInfo session)
    {
        var assistant = BoosterAssistant.main;
        var running = assistant.IsAlive() ? assistant.currentLogic : null;
        if (running.IsAlive() && running is not IMultipleUseBooster { IsWaiting: true })
        {
            return;
        }

        session.GoldGloveBooster = false;
        if (!running.IsAlive())
        {
            session.mBooster = null;
        }

        EventMessegeMgr.SendMsg(MessegeString.event_BoostOff, eItemType);
        assistant.OrNull()?.Cancel();
    }
}
