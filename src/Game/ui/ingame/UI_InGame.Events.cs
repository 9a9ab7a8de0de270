/*
 * Turns the stage's messages into changes of the display. EventListener unpacks each message and
 * hands its value to the method that shows it. A stage passes through OnLoading, which clears what
 * the last one left, then OnLoadingFinish, which fills in the new level. Scores of a slot are
 * gathered in slotScoreEffectData by AddScoreEffect until ShowScoreEffect shows their sum.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_InGame
{
    /// <summary>
    /// Added to effectDelay after each goal effect: of three in a row, the second starts 0.05 and
    /// the third 0.1 later than the first.
    /// </summary>
    private const float EffectStagger = 0.05f;

    /// <summary>The floating ad's state in which it asks for a click: the character steps aside meanwhile.</summary>
    private const int FloatingAdWaitsForClick = 3;

    public void EventListener(EventMessege message)
    {
        switch (message.EventName)
        {
            case MessegeString.event_InGameLoading: OnLoading(); break;
            case MessegeString.event_InGameLoadingFinish: OnLoadingFinish(message.GetValue<LevelDesign>()); break;
            // Sent by the floating ad before its video, so that OnApplicationPause lets the return
            // from it pass.
            case MessegeString.event_InGameShowAds: isShowAds = message.GetValue<bool>(); break;
            case MessegeString.event_InGameScore: UpdateScore(message.GetValue<int>()); break;
            case MessegeString.event_InGameMove: UpdateMoveCount(message.GetValue<int>()); break;
            case MessegeString.event_InGameStar: UpdateStar(message.GetValue<int>()); break;
            case MessegeString.event_InGameGauge: imgGauge.FillAmount = message.GetValue<float>(); break;
            case MessegeString.event_InGameCombo: ShowCombo(message.GetValue<int>()); break;
            case MessegeString.event_InGameGoalEffect: StartGoalEffect(message); break;
            case MessegeString.event_InGameAddScoreEffect: AddScoreEffect(message); break;
            case MessegeString.event_InGameShowScoreEffect: ShowScoreEffect(message.GetValue<Component>()); break;
            case MessegeString.event_InGameRemoteEffect: StartRemoteEffect(message); break;
            case MessegeString.event_InGameMissionUpdate:
                UpdateMission(message.GetValue<GoalItem>(MessegeString.par_GoalType), message.GetValue<int>(MessegeString.par_Count));
                break;
            case MessegeString.event_InGameEnableSkip: EnableSkip(message.GetValue<bool>()); break;
            case MessegeString.event_BoostOn: ShowItemBoost(true, message.GetValue<eItemType>()); break;
            case MessegeString.event_BoostOff: ShowItemBoost(false, default); break;
            case MessegeString.event_InGameState when message.GetValue<PlayingMode>() == PlayingMode.YouLose:
                spineCharacter.Play(ani_fail, loop: true);
                break;
            case MessegeString.event_FloatingAdsState:
                // The message carries UI_FloatingAds.eState, compared here by number: Wait is 0
                // and WaitClick 3, so a change in the order of that enum must be matched in the
                // constant.
                spineCharacter.Owner.SetActive(Convert.ToInt32(message.GetValue<object>(), CultureInfo.InvariantCulture) != FloatingAdWaitsForClick);
                break;
        }
    }

    private void OnLoading()
    {
        fillPregressbar.Owner.Get<Image>()?.FillAmount = 0;
        imgGauge.FillAmount = 0;
        // Taken from the gauge's centre on the screen, so it follows the gauge if the layout moves
        // it.
        MorbrookNodeBoom.StartPostion = new Vector3(imgGauge.Owner.ToWorld(imgGauge.Rect.Bounds.Center), 0);
        HideSkip();
        txtScore.Init();
        spineCharacter.Play(ani_Idle, loop: true);

        // A replay in this scene starts with no star lit.
        ShowStarMarks(0);
        UI_LoadingCharacter.Hide();
        // The sums are keyed by slot, and those of the last stage must not carry over.
        slotScoreEffectData.Clear();
    }

    /// <summary>
    /// Without a design the moves and the star thresholds keep their earlier values, while the rest
    /// is still reset.
    /// </summary>
    private void OnLoadingFinish(LevelDesign? design)
    {
        HideSkip();
        txtStage.Value = Localization.Get.GetTextFormat(StageTitleKey, MissionInfo.Current.Level);
        if (design is not null)
        {
            UpdateMoveCount(design.movesCount);
            // Must come before UpdateScore, which divides by the third star's score set here.
            SetStars(design.firstStarScore, design.secondStarScore, design.thirdStarScore);
        }

        UpdateScore(0);
        ShowStarMarks(0);
        SetMission();
        SetBooster();
        Util.SetInteractable(btnBtnAds, true);
        twAdsButton.Enabled = true;
        // UpdateScore has just set the tween to run from the bar's current fill; starting from 0
        // as well empties the bar without a slide back.
        fillPregressbar.from = fillPregressbar.to = 0;
        fillPregressbar.ResetToBeginning();
        fillPregressbar.PlayForward();
    }

    private void StartGoalEffect(EventMessege message)
    {
        var goal = message.GetValue<GoalItem>(MessegeString.par_GoalType);
        var from = message.GetValue<Vector3>(MessegeString.par_Postion);
        // If no shown slot has this goal, GetMissionPos gives the origin and the effect flies
        // there.
        UI_GoalEffect.Take(rtEffectPanel).Init(from, GetMissionPos(goal), goal, message.GetValue<int>(MessegeString.par_Count), effectDelay);
        effectDelay += EffectStagger;
    }

    private void StartRemoteEffect(EventMessege message)
    {
        var goal = message.GetValue<GoalItem>(MessegeString.par_GoalType);
        var from = message.GetValue<Vector3>(MessegeString.par_Postion);
        // Brings a size of 0 or more into 1 to 3: 0 gives 1, 2 gives 3 and 3 gives 1 again.
        var size = (message.GetValue<int>(MessegeString.par_Size) % 3) + 1;
        UI_RemoteEffect.Take(rtEffectPanel)
            .Init(from, GetMissionPos(goal), goal, message.GetValue<int>(MessegeString.par_Count), size, delay: 0);
    }

    private void AddScoreEffect(EventMessege message)
    {
        if (message.GetValue<Component>(MessegeString.par_Slot) is not { } slot || !slot.IsAlive())
        {
            return;
        }

        var (count, color) = (message.GetValue<int>(MessegeString.par_Count), message.GetValue<ItemColor>(MessegeString.par_Color));
        // A direct score is shown at once and stays out of the slot's sum.
        if (message.GetValue<bool>(MessegeString.par_Direct))
        {
            UI_ScoreEffect.ShowEffect(rtEffectPanel_Text, slot.Owner.Position, count, color);
            return;
        }

        if (!slotScoreEffectData.TryGetValue(slot, out var data))
        {
            slotScoreEffectData[slot] = data = new SlotScoreEffectData();
        }

        data.Socre += count;
        // These three leave the colour as it was: 50 in red and then 30 uncolored show as 80 in
        // red.
        if (color is not (ItemColor.Unknown or ItemColor.Uncolored or ItemColor.Universal))
        {
            data.Color = color;
        }
    }

    private void ShowScoreEffect(Component? slot)
    {
        if (slot.IsAlive() && slotScoreEffectData.TryGetValue(slot, out var data) && data.Socre > 0)
        {
            UI_ScoreEffect.ShowEffect(rtEffectPanel_Text, slot.Owner.Position, data.Socre, data.Color);
            // Keeps the entry and its colour but clears the sum, so a repeated message shows
            // nothing until new score arrives.
            data.Socre = 0;
        }
    }

    private void EnableSkip(bool enable)
    {
        if (enable)
        {
            // The button appears after 5 seconds, and only if every goal is complete by then. The
            // routine is kept so that HideSkip can stop it.
            skipReveal = StartRoutine(SetSkipButton(SkipRevealSeconds, true));
        }
        else
        {
            HideSkip();
        }
    }

    private void HideSkip()
    {
        // A reveal still waiting would otherwise bring the button back after it was hidden.
        skipReveal?.Stop();
        skipReveal = null;
        goSkipButton.SetActive(false);
    }
}
