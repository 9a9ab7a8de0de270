/*
 * Follows the floating parcel that offers a video reward during a stage, from its timer through
 * its flight to its payment. The constructor sets a time of 30 seconds, starts the manager, opens
 * the stage display and adds a listener for the state messages. The tests then let the timer run,
 * send the start or the end of a stage and tap the parcel. They compare its state with what is
 * showing on the display.
 */
using Oltar;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Services;
using Tumblewick.Ui;
using static Tumblewick.Tests.StageScreenWorld;

namespace Tumblewick.Tests;

public sealed class FloatingAdTests : IDisposable
{
    private readonly StageScreenWorld world = new();
    private readonly List<UI_FloatingAds.eState> states = [];

    public FloatingAdTests()
    {
        // Set before the manager is initialised, so that its timer runs with 30 seconds and the
        // tests can wait for it exactly.
        GameSetting.Current.FloatingTime = 30;
        FloatingAdsMgr.Get.Init();
        world.OpenDisplay();
        world.Step();
        var ear = new SceneObject("Ear");
        ear.Add(new StateEar(states));
        ear.Add(new EventListenerComponent());
    }

    private static UI_FloatingAds Ads => Scenes.Find<UI_FloatingAds>()!;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Before_the_timer_is_due_a_stage_starts_without_the_parcel_and_an_untapped_crossing_ends_after_two_legs()
    {
        EventMessegeMgr.SendMsg(MessegeString.event_InGameStart);
        world.Run(1);
        Assert.False(Ads.goBox.IsActive);

        // With the second already run this makes 31, so the parcel is due when the next stage
        // starts.
        world.Run(30);
        EventMessegeMgr.SendMsg(MessegeString.event_InGameStart);
        Assert.True(Ads.goBox.IsActive);
        // After 9.8 seconds the parcel is still on its way with two bounces counted; 0.3 more
        // bring it past ten, where the crossing ends.
        world.Run(9.8);
        Assert.Equal((UI_FloatingAds.eState.Flying, 2), (Ads.State, Ads.bounceCount));
        world.Run(0.3);

        Assert.Equal((UI_FloatingAds.eState.Wait, false), (Ads.State, Ads.goBox.IsActive));
        // Looks at the last two messages only, since others may have been heard earlier.
        Assert.Equal([UI_FloatingAds.eState.Flying, UI_FloatingAds.eState.Wait], states.Skip(states.Count - 2));
    }

    [Fact]
    public void A_caught_parcel_sails_to_its_corner_hides_the_character_and_pays_its_reward_once_for_the_video()
    {
        // Owning this item grants the reward without playing a video, so the test need not wait
        // for one.
        UserData.Current.AddItem("Test", eItemType.AdsVideoFree, 1);
        world.Run(30);
        EventMessegeMgr.SendMsg(MessegeString.event_InGameStart);
        world.Run(2);
        world.Click(Ads.goBox);
        Assert.Equal(UI_FloatingAds.eState.ToGoal, Ads.State);

        // The sail to the corner is over within 5.1 seconds, and only then does the parcel accept
        // the tap that pays.
        world.Run(5.1);
        Assert.Equal(UI_FloatingAds.eState.WaitClick, Ads.State);
        Assert.True(Ads.uIAdsBubble.Owner.IsActive);
        var character = UITemplate<GameUI>.Get.CurrentUI!.Owner.Find("spineCharacter")!;
        Assert.False(character.IsActive);

        var reward = Table_adsreward_database.Data[8];
        var before = UserData.Current.GetItem(reward.reward_type);
        world.Click(Ads.goBox);
        // A second tap straight after the first must not pay again, as the comparison with a
        // single reward shows.
        world.Click(Ads.goBox);
        world.Step(2);
        Assert.Equal(before + reward.reward_Count, UserData.Current.GetItem(reward.reward_type));
        Assert.Equal((UI_FloatingAds.eState.Wait, false, true), (Ads.State, Ads.goBox.IsActive, character.IsActive));
    }

    [Fact]
    public void The_end_of_a_stage_puts_a_waiting_parcel_away_and_starts_the_timer_again()
    {
        world.Run(30);
        EventMessegeMgr.SendMsg(MessegeString.event_InGameStart);
        world.Click(Ads.goBox);
        // The stage is lost while the caught parcel is still around, which must end its state
        // without a reward being taken.
        Send(MessegeString.event_InGameState, PlayingMode.YouLose);

        // IsCan is false because the timer has begun anew, so the next stage does not bring the
        // parcel straight away.
        Assert.Equal((UI_FloatingAds.eState.Wait, false, false), (Ads.State, Ads.goBox.IsActive, FloatingAdsMgr.Get.IsCan));
    }

    private sealed class StateEar(List<UI_FloatingAds.eState> heard) : Component, IEventListener
    {
        public void EventListener(EventMessege message)
        {
            if (message.EventName == MessegeString.event_FloatingAdsState)
            {
                heard.Add(message.GetValue<UI_FloatingAds.eState>());
            }
        }
    }
}
