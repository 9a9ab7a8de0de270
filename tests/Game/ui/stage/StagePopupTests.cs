/*
 * Works the popups around the playing of a stage: goals, pause, start and the fades, along with
 * the layout that marks goals as met or missed. Tests act through the world's clicks, back key and
 * clock, and read flags on the popup or the shared state it changes, such as the mutes, the random
 * seed and the chosen boosters. Popups and fades are tracked apart, under UITemplate of UIPopup
 * and of GameUI, so each test asks the one that holds its screen.
 */
using Oltar;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Ui;
using static Tumblewick.Tests.StageScreenWorld;

namespace Tumblewick.Tests;

public sealed class StagePopupTests : IDisposable
{
    private readonly StageScreenWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_goal_popup_offers_its_skip_after_a_while_ignores_the_back_key_and_ends_at_once_when_skipped()
    {
        var popup = UI_MissionInfo.Show()!;
        // The object itself is clicked, not its path, because clicking by path first runs the
        // world for 1 and would pass the delay being tested. The click at 0.5 is ignored; the one
        // after another 0.5 counts.
        var skip = popup.Owner.Find("Root/BtnSkip")!;
        world.Run(0.5);
        world.Back();
        world.Click(skip);
        Assert.False(popup.IsColplete);

        world.Run(0.5);
        world.Click(skip);
        Assert.True(popup.IsColplete);
        Assert.False(popup.IsShowAds);
        // Skipping sets IsColplete but does not close the popup, which is still on top.
        Assert.Same(popup, TopPopup);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_goal_popup_ends_after_its_video_whether_or_not_it_was_watched_and_tells_whether_to_add_moves(bool watched)
    {
        if (watched)
        {
            // Holding this item is what makes the video count as watched; without it the popup
            // still completes, but IsShowAds stays false.
            UserData.Current.AddItem("Test", eItemType.AdsVideoFree, 1);
        }

        var popup = UI_MissionInfo.Show()!;
        world.Click("Root/BtnAds");

        Assert.Equal((true, watched), (popup.IsColplete, popup.IsShowAds));
    }

    [Fact]
    public void Replay_from_the_pause_popup_opens_the_start_popup_of_the_same_stage_prepared_anew()
    {
        // The stage is 24 both before and after, so a known seed is set here to make the new
        // preparation visible.
        Project.randomSeed = 0;
        UI_Pause.Show();
        world.Click("Root/btnReplay");

        var start = Assert.IsType<UI_StageInfo>(TopPopup);
        Assert.Equal("Level 24", start.TxtTitle.Value);
        Assert.Equal(Stage, MissionInfo.Current.Level);
        Assert.NotEqual(0, Project.randomSeed);
    }

    [Fact]
    public void The_pause_popup_switches_show_and_set_the_mute_of_sound_and_music()
    {
        var pause = UI_Pause.Show()!;
        world.Click("Root/Switches/Sound/Switch/btnOn");
        // Pressing btnOn switches a sound off and btnOff switches it on again. Sound gets one
        // press and ends muted; music gets both and ends audible.
        world.Click("Root/Switches/Music/Switch/btnOn");
        world.Click("Root/Switches/Music/Switch/btnOff");

        Assert.Equal((true, false), (AudioAssistant.SFXMute, AudioAssistant.MusicMute));
        Assert.Equal((false, true), (pause.btnSound.isOn, pause.btnBGM.isOn));
    }

    [Fact]
    public void Closing_the_start_popup_in_the_lobby_forgets_the_chosen_items_and_only_closes()
    {
        Scenes.Load(SceneNames.Lobby);
        world.Step(2);
        var assistant = new SceneObject("Assistant").Add(new SessionAssistant());
        assistant.Owner.KeepAcrossScenes();
        assistant.PreBoosterItemList.Add(eItemType.Pre_rainbow);
        UI_StageInfo.Show(Stage);
        world.Back();
        world.Step();

        Assert.Equal((SceneNames.Lobby, 0), (Scenes.Active, assistant.PreBoosterItemList.Count));
        Assert.IsNotType<UI_StageInfo>(TopPopup);
    }

    [Fact]
    public void A_fade_in_calls_back_when_it_has_faded_and_closes_itself_while_a_fade_out_stays()
    {
        var calls = new List<string>();
        UI_FadeInOut.FadeOut(() => calls.Add("out"), 0.5f);
        world.Run(0.6);
        Assert.IsType<UI_FadeInOut>(UITemplate<GameUI>.Get.CurrentUI);

        // The back key is pressed during this fade, and the exact list below shows that each
        // callback still ran once, in order.
        UI_FadeInOut.FadeIn(() => calls.Add("in"));
        world.Back();
        world.Run(1.1);

        Assert.Equal(["out", "in"], calls);
        Assert.Null(UITemplate<GameUI>.Get.CurrentUI);
    }

    [Fact]
    public void A_layout_of_met_goals_marks_each_as_met_or_missed_and_hides_the_rest()
    {
        // Red has 0 left and is met, Box has 3 left and is missed, and the third slot has no goal,
        // so it is hidden.
        MissionInfo.Current.RemainCounts = new() { [GoalItem.Red] = 0, [GoalItem.Box] = 3 };
        var layout = UI_MissionLayout.Build(new SceneObject("Popup"), UI_MissionLayout.InfoType.complete, slots: 3, side: 120);

        var shown = layout.GoalItems.Select(item => (item.Owner.IsActive, item.imgComplete.Owner.IsActive, item.imgFailed.Owner.IsActive));
        Assert.Equal([(true, true, false), (true, false, true), (false, false, false)], shown);
    }
}
