/*
 * Checks the display shown during a stage by sending it the messages of play and reading what it
 * shows. The tests cover the score and its bar, the stars, the goal counts, the score effects, the
 * pause popup and the video reward. OpenDisplay comes first, since the messages are heard by the
 * open display, and time is then run forward because counts and icons move gradually. A small rule
 * of its own stands in for play where the reward needs a waiting board.
 */
using Oltar;
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Ui;
using static Tumblewick.Tests.StageScreenWorld;

namespace Tumblewick.Tests;

public sealed class InGameDisplayTests : IDisposable
{
    private readonly StageScreenWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_score_counts_past_a_thousand_where_the_group_separator_is_a_dot()
    {
        // In this culture 1500 is written as "1.500", which would come out as one and a half if
        // the text were read back with a dot as the decimal sign.
        using var german = new CultureScope("de-DE");
        var display = world.OpenDisplay();

        Send(MessegeString.event_InGameScore, 1_500);
        world.Run(1.1);
        Assert.Equal("1.500", display.txtScore.Owner.Get<Text>()!.Value);

        Send(MessegeString.event_InGameScore, 2_500);
        world.Run(0.5);
        // Half a second into a count of one second from 1500 to 2500, the value should be near
        // 2000; the range allows for the length of a frame.
        Assert.InRange(display.txtScore.Value, 1_900, 2_100);
        world.Run(0.6);
        Assert.Equal("2.500", display.txtScore.Owner.Get<Text>()!.Value);
    }

    /// <summary>
    /// A score of 10,000 towards 20,000 fills half the bar, and 35,000 stops at full. A third star
    /// at 0 must give an empty bar and not a division by zero.
    /// </summary>
    [Theory]
    [InlineData(20_000, 10_000, 0.5f)]
    [InlineData(20_000, 35_000, 1f)]
    [InlineData(0, 500, 0f)]
    public void The_score_bar_fills_towards_the_third_star_and_no_further(int third, int score, float fill)
    {
        var display = world.OpenDisplay(third: third);

        Send(MessegeString.event_InGameScore, score);
        world.Run(1);

        Assert.Equal(fill, display.fillPregressbar.Owner.Get<Image>()!.FillAmount, 0.001);
    }

    [Fact]
    public void The_star_marks_light_as_stars_are_reached_and_go_out_for_the_next_stage_while_Morbrook_cheers_and_droops()
    {
        var display = world.OpenDisplay();
        SceneObject[] marks = [display.goStarActive1, display.goStarActive2, display.goStarActive3];

        Send(MessegeString.event_InGameStar, 2);
        Assert.Equal([true, true, false], marks.Select(mark => mark.IsActive));
        Send(MessegeString.event_InGameStar, 3);
        Assert.All(marks, mark => Assert.True(mark.IsActive));
        Assert.Equal(MorbrookRig.Star3, display.spineCharacter.AnimationName);

        // No stars puts the marks out but leaves the character's cheer running, as the animation
        // name below shows.
        Send(MessegeString.event_InGameStar, 0);
        Assert.All(marks, mark => Assert.False(mark.IsActive));
        Assert.Equal(MorbrookRig.Star3, display.spineCharacter.AnimationName);

        Send(MessegeString.event_InGameStar, 1);
        // Opening the display again stands for the next stage; the same marks are checked, so the
        // display object is used again and has to reset itself.
        world.OpenDisplay();
        Assert.All(marks, mark => Assert.False(mark.IsActive));

        Send(MessegeString.event_InGameState, PlayingMode.YouLose);
        Assert.Equal(MorbrookRig.Fail, display.spineCharacter.AnimationName);
    }

    [Fact]
    public void Goal_icons_of_one_frame_land_one_after_another_and_a_landed_count_never_rises()
    {
        var display = world.OpenDisplay();
        var strawberries = display.GoalItems[0];
        Send(MessegeString.event_InGameGoalEffect, Flight(GoalItem.Red, 11));
        Send(MessegeString.event_InGameGoalEffect, Flight(GoalItem.Red, 10));

        // The first icon lands in about a second and the second just after it, so 1.02 seconds
        // fall between the two and the label still reads 11.
        world.Run(1.02);
        Assert.Equal("11", strawberries.txtCount.Value);
        world.Run(0.05);
        Assert.Equal("10", strawberries.txtCount.Value);

        // A count of 12 is more than the 10 already landed. The mission takes the new number,
        // while the label keeps the lower one.
        Send(MessegeString.event_InGameMissionUpdate, new EventParametar(MessegeString.par_GoalType, GoalItem.Red), new(MessegeString.par_Count, 12));
        Assert.Equal(("10", 12), (strawberries.txtCount.Value, MissionInfo.Current.RemainCounts[GoalItem.Red]));

        static EventParametar[] Flight(GoalItem goal, int count) =>
        [
            new(MessegeString.par_Postion, new Vector3(1, -2, 0)), new(MessegeString.par_GoalType, goal), new(MessegeString.par_Count, count),
        ];
    }

    [Fact]
    public void Score_announced_for_a_slot_shows_once_as_one_number_in_the_last_definite_colour()
    {
        var display = world.OpenDisplay();
        var slot = new SceneObject("Slot").Add(new Probe());
        (int Points, ItemColor Color)[] announced = [(10, ItemColor.Red), (20, ItemColor.Universal), (30, ItemColor.Blue)];
        // The points of one slot are added up: 10, 20 and 30 make 60. Universal is no definite
        // colour, so the number takes its fill from blue, the last one that is.
        foreach (var (points, color) in announced)
        {
            Send(
                MessegeString.event_InGameAddScoreEffect,
                new EventParametar(MessegeString.par_Slot, slot),
                new(MessegeString.par_Count, points),
                new(MessegeString.par_Color, color),
                new(MessegeString.par_Direct, false));
        }

        Send(MessegeString.event_InGameShowScoreEffect, slot);
        // Showing the slot's score uses it up, so this second request must not bring another
        // number; Single fails if it does.
        Send(MessegeString.event_InGameShowScoreEffect, slot);

        var shown = display.rtEffectPanel_Text.GetAllInChildren<UI_ScoreEffect>();
        Assert.Equal(("60", RealColors.Get(ItemColor.Blue)), (shown.Single().label.Value, shown[0].label.Style.Fill));
    }

    [Fact]
    public void A_return_to_the_app_pauses_the_stage_unless_an_ad_caused_it_and_an_ad_that_took_nothing_over_is_forgotten()
    {
        world.OpenDisplay();
        // The ad is announced and ended without the app being paused in between, so the later
        // return must not be put down to it.
        Send(MessegeString.event_InGameShowAds, true);
        Send(MessegeString.event_InGameShowAds, false);

        world.World.SetPaused(true);
        world.World.SetPaused(false);
        world.Step(2);
        Assert.IsType<UI_Pause>(TopPopup);

        world.Click("btnClose");
        // This time the pause comes while the ad is still announced, so the return opens no pause
        // popup.
        Send(MessegeString.event_InGameShowAds, true);
        world.World.SetPaused(true);
        world.World.SetPaused(false);
        world.Step(2);
        Assert.Null(TopPopup);
    }

    [Fact]
    public void The_pause_button_and_the_back_key_open_the_pause_popup_whose_home_button_asks_before_leaving()
    {
        world.OpenDisplay();
        world.Click("btnPause");
        Assert.IsType<UI_Pause>(TopPopup);
        world.Click("btnHome");
        Assert.IsType<UI_QuitLevel>(TopPopup);
        world.Click("btnClose");
        // Closing the question leads straight back to the stage, as the pause popup no longer
        // waits beneath it.
        Assert.Null(TopPopup);

        world.Back();
        Assert.IsType<UI_Pause>(TopPopup);
    }

    [Fact]
    public void The_video_reward_grants_one_item_only_while_the_rule_waits_and_has_the_rule_look_at_the_board_again()
    {
        var display = world.OpenDisplay();
        var rule = new SceneObject("Rule").Add(new WaitingRule());
        // The session carries the rule and the stage number, which the reward button needs for the
        // grant and for the event that is logged.
        var session = new SessionInfo { rule = rule };
        session.SetDesign(new LevelDesign { number = Stage, movesCount = 9 });
        SessionInfo.current = session;
        UserData.Current.AddItem("Test", eItemType.AdsVideoFree, 1);

        world.Click("btnBtnAds");
        // The rule has not been set to wait yet, so the press must grant nothing.
        Assert.Equal(0, rule.Granted);

        rule.Wait();
        world.Click("btnBtnAds");
        world.Click("btnBtnAds");
        // Two presses give one item, and the mode moves from waiting to target checking so that
        // the board is looked at again with the item on it.
        Assert.Equal((1, PlayingMode.TargetChecking), (rule.Granted, rule.GetMode()));
        Assert.False(display.btnBtnAds.Interactable);
        // Only the start of the kind is compared, since either of the two items may be granted.
        Assert.Contains(ServiceWorld.Events, line => line.StartsWith("InGameAds Stage=24 ItemType=Pre_", StringComparison.Ordinal));
    }

    [Fact]
    public void The_gauge_bomb_is_thrown_from_the_gauge_wherever_the_display_lays_it_out()
    {
        // The position is static and could still hold the value of an earlier test, so it is
        // cleared before the display sets it.
        MorbrookNodeBoom.StartPostion = Vector3.Zero;
        var display = world.OpenDisplay();

        // The expected point is measured from the gauge as laid out, so the test holds when the
        // layout changes.
        var gauge = display.imgGauge.Owner.ToWorld(display.imgGauge.Rect.Bounds.Center);
        Assert.NotEqual(Vector2.Zero, gauge);
        Assert.Equal(new Vector3(gauge, 0), MorbrookNodeBoom.StartPostion);
        Assert.True(gauge.Y > display.rtFieldArea.ToWorld(display.rtFieldArea.EnsureRect().Bounds.Center).Y, "The gauge lies above the board.");
    }

    /// <summary>
    /// Gives the display a rule whose mode the test can set, and counts grants without a real
    /// board.
    /// </summary>
    private sealed class WaitingRule : MatchThreeSwapRule
    {
        public int Granted { get; private set; }

        public void Wait() => mode = PlayingMode.Wait;

        /// <summary>
        /// Raising the count first makes the result true, which tells the caller that the item was
        /// placed. Both kinds share the one count.
        /// </summary>
        public override bool AddPreRainBow() => ++Granted > 0;

        public override bool AddPreSet() => ++Granted > 0;
    }
}
