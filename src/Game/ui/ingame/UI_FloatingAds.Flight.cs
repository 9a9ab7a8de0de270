/*
 * Flies the parcel across the stage and pays out its reward. Stage events start and end the
 * flight: Begin picks a side and calls SetTarget, Update moves goBox from nowPosition to
 * targetTranform, and the end of a leg calls SetTarget again. A tap in flight turns it towards the
 * goal, where it waits for a second tap, whose video ends in OnVideo.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_FloatingAds
{
    public void EventListener(EventMessege message)
    {
        switch (message.EventName)
        {
            case MessegeString.event_InGameLoading:
                Stop();
                FloatingAdsMgr.Get.Close();
                break;
            case MessegeString.event_InGameStart when FloatingAdsMgr.Get.IsCan:
                FloatingAdsMgr.Get.Show();
                Begin();
                break;
            case MessegeString.event_InGameState when message.GetValue<PlayingMode>() is PlayingMode.YouWin or PlayingMode.YouLose:
                FloatingAdsMgr.Get.Close();
                Stop();
                break;
        }
    }

    protected override void Start()
    {
        Stop();
        // Without the row adsData stays null: the bubble gets no reward and OnVideo grants
        // nothing.
        adsData = Table_adsreward_database.Data.GetValueOrDefault(RewardRow);
        if (adsData is not null)
        {
            uIAdsBubble.SetReward(adsData.reward_type, adsData.reward_Count);
        }
    }

    protected override void Update()
    {
        if (State is not (eState.Flying or eState.ToGoal) || !targetTranform.IsAlive())
        {
            return;
        }

        flayingTime += Time.Delta;
        var duration = State == eState.Flying ? FloatingDuraion : GaolDuraion;
        // Halfway through a leg of 5 seconds t is 0.5; a duration of 0 counts as arrived and
        // avoids the division.
        var t = duration > 0 ? Math.Min(1, flayingTime / duration) : 1;
        goBox.Position = Vector2.Lerp(nowPosition, targetTranform.Position, t);
        if (t < 1)
        {
            return;
        }

        if (State == eState.ToGoal)
        {
            SetState(eState.WaitClick);
            uIAdsBubble.Owner.SetActive(true);
            return;
        }

        isLeft = !isLeft;
        nowPosition = targetTranform.Position;
        SetTarget();
    }

    /// <summary>Starts the next leg towards the other side; the second leg's end ends the crossing.</summary>
    private void SetTarget()
    {
        // Begin's call raises bounceCount to 1 and the turn to 2, so the call after the second leg
        // stops here.
        if (bounceCount > 1)
        {
            Stop();
            return;
        }

        goBox.Position = nowPosition;
        targetTranform = isLeft ? GetrightTransform(null) : GetLeftTransform(null);
        flayingTime = 0;
        bounceCount++;
    }

    private void OnVideo(bool success)
    {
        // Only the parcel that still waits pays out: a late answer after the stage ended, or a second one, grants nothing.
        if (!success || State != eState.WaitClick || adsData is null)
        {
            return;
        }

        UserData.Current.AddItem("Floating", adsData.reward_type, adsData.reward_Count);
        goBox.SetActive(false);
        // Stop leaves WaitClick, which is what turns a second answer away.
        Stop();
    }
}
