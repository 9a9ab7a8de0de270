/*
 * Checks the stage map: which stages are open, how segments share out the stage numbers, how the
 * scrolling view adds segments, and the friends' pictures and praise shown in play. The
 * constructor adds the Project and Online to a headless host, which most of the tests use
 * directly. The two tests of the scrolling view open a KitPage of their own and add the Project
 * and Online again there. Progress is set through CurrentUser's stage scores before a map is made,
 * and the scene is stepped before its children are read.
 */
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Services;
using Tumblewick.Ui;

namespace Tumblewick.Tests.Game.KitParts;

public sealed class KitMapTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public KitMapTests() => new SceneObject("Kit").Add(new Project()).Owner.Add(new Online());

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_stage_opens_once_the_one_before_has_a_score_and_is_current_until_it_has_one_itself()
    {
        // With a score on stage 1 alone, stage 1 is open but no longer current, stage 2 is open
        // and current, and stage 3 is locked.
        CurrentUser.main.UpdateLevelStatistic(1, stage => stage.bestScore = 500);

        Assert.Equal(
            [(false, false), (false, true), (true, false)],
            [.. new[] { 1, 2, 3 }.Select(level => (LevelButton.IsLocked(level), LevelButton.IsItCurrentLevel(level)))]);
    }

    [Fact]
    public void The_map_runs_its_segments_on_and_gives_each_stage_the_button_of_its_state_with_the_friends_who_stand_there()
    {
        // Only stages 1 to 3 are in the table, so the second segment's stages have places on the
        // map but no data behind them.
        Table_stage_database.Data = new() { [1] = new() { index = 1 }, [2] = new() { index = 2 }, [3] = new() { index = 3 } };
        CurrentUser.main.UpdateLevelStatistic(1, stage => stage.bestScore = 500);
        var friend = new FriendUser { facebookID = "mira" };
        // The friend's only score is on stage 1, so the friend stands at stage 2, and the avatars
        // are expected beside that button.
        friend.sessions[1] = new User.LevelStatistic { bestScore = 10 };
        Online.main.players = [CurrentUser.main, friend];
        var (three, four) = (Segment("Cellar", 3), Segment("Attic", 4));
        var map = new SceneObject("Map").Add(new LevelMapAssistant { locations = [three, four] });

        // Stage numbers run on from one segment to the next by their places: 3 places take stages
        // 1 to 3, and the next 4 take 4 to 7.
        Assert.Equal([(1, 3, 3), (4, 7, 4)], map.infos.Select(info => (info.firstLevel, info.lastLevel, info.levelCount)));
        var cellar = map.CreateLocationByLevel(2)!;
        host.Step();

        Assert.Equal(
            ["LevelButton", "LevelButtonCurrent LevelMapAvatars", "LevelButtonLocked"],
            cellar.Owner.Find("Buttons")!.Children.Select(place => string.Join(' ', place.Children.Select(child => child.Name))));
        // Locations are counted from 0, so with two segments index 1 is the last and index 2 gives
        // null.
        Assert.Null(map.CreateLocation(2));
        var attic = map.CreateLocation(1)!;
        host.Step();
        // Stage 4, the first without data, gets the button for work in progress, and the place of
        // stage 5 after it stays empty.
        Assert.Equal(
            ["LevelButtonWIP", ""],
            attic.Owner.Find("Buttons")!.Children.Take(2).Select(place => string.Concat(place.Children.Select(child => child.Name))));

        // The map takes a segment's number of stages from the children of Buttons, so the places
        // made here set the ranges checked above.
        static SceneObject Segment(string name, int places) => Templates.Define(name, t =>
        {
            t.Add(new MapLocation());
            var buttons = t.Child("Buttons");
            for (var i = 0; i < places; i++)
            {
                buttons.Child("Place");
            }
        });
    }

    [Fact]
    public void The_map_view_opens_on_the_player_s_segment_and_adds_the_next_one_above_as_the_view_reaches_its_top()
    {
        using var page = new KitPage();
        new SceneObject("Kit").Add(new Project()).Owner.Add(new Online());
        // Each segment has one place, so segment 0 holds stage 1, segment 1 stage 2 and so on. One
        // segment of 1600 can't fill the view of 1920, so a second is needed from the start.
        var segment = Templates.Define("Segment", t => t.Sized(1080, 1600).Add(new MapLocation()).Owner.Child("Buttons").Child("Place"));
        new SceneObject("Map").Add(new LevelMapAssistant { locations = [segment, segment, segment] });
        var view = page.Build(t => t.ScrollColumn("View", 1080, 1920, spacing: 0));
        var map = view.Owner.Add(new LevelMapDisplayer { view = view });

        page.Step(5);
        // Orders are listed from the top down, and the player's segment 0 is at the bottom, which
        // is why the view opens at its greatest offset.
        Assert.Equal([1, 0], map.ShownOrders);
        Assert.Equal(view.MaxOffset, view.Offset);

        view.ScrollTo(0);
        page.Step(5);
        Assert.Equal([2, 1, 0], map.ShownOrders);
        // The new segment goes in above and pushes the rest down by its height of 1600. The offset
        // grows by as much, so the player keeps seeing the same spot.
        Assert.Equal(1600, view.Offset);
    }

    [Fact]
    public void Clearing_the_data_starts_a_new_profile_and_reopens_the_map_on_the_first_segment()
    {
        using var page = new KitPage();
        var kit = new SceneObject("Kit").Add(new Project()).Owner.Add(new Online()).Owner;
        var profile = kit.Add(new ProfileAssistant());
        var segment = Templates.Define("Room", t => t.Sized(1080, 1600).Add(new MapLocation()).Owner.Child("Buttons").Child("Place"));
        new SceneObject("Map").Add(new LevelMapAssistant { locations = [segment, segment, segment] });
        // Scores on stages 1 and 2 make stage 3 current, so the map opens on segment 2 with
        // segment 1 below it.
        for (var stage = 1; stage <= 2; stage++)
        {
            CurrentUser.main.UpdateLevelStatistic(stage, statistic => statistic.bestScore = 100);
        }

        CurrentUser.main[ItemID.coin] = 5;
        // Saved by hand so that there is a key for ClearData to remove; the check below would
        // otherwise prove nothing.
        Preferences.SetString("currentUser", "<user />");
        var view = page.Build(t => t.ScrollColumn("View", 1080, 1920, spacing: 0));
        var map = view.Owner.Add(new LevelMapDisplayer { view = view });
        page.Step(5);
        Assert.Equal([2, 1], map.ShownOrders);

        profile.ClearData();
        page.Step(5);

        Assert.Equal((true, false), (CurrentUser.main.IsEmpty(), Preferences.HasKey("currentUser")));
        Assert.Equal([1, 0], map.ShownOrders);
        // The view must hold just the two reopened segments, with the old ones gone and not left
        // among them.
        Assert.Equal(2, view.Content.Children.Count(child => child.IsAlive()));
        Assert.Equal(view.MaxOffset, view.Offset);
    }

    /// <summary>
    /// The template has five places: two friends leave three to be removed, and of seven friends
    /// only the first five are shown.
    /// </summary>
    [Theory]
    [InlineData(2, "ab")]
    [InlineData(7, "abcde")]
    public void The_map_shows_a_picture_per_friend_and_removes_the_places_left_over(int friends, string shown)
    {
        var avatars = ContentUtill.GetPrefab(LevelMapAvatars.TemplateName).Instantiate().Require<LevelMapAvatars>();
        var ids = "abcdefg"[..friends].Select(id => id.ToString()).ToList();

        avatars.Set(ids);
        host.Step();

        var left = avatars.avatars.Where(place => place.IsAlive()).ToList();
        Assert.All(left, place => Assert.True(place.ActiveSelf));
        Assert.Equal(shown, string.Concat(left.Select(place => place.GetInChildren<UserAvatar>()!.facebookUserID)));
    }

    [Fact]
    public void Praise_shows_the_word_over_its_smaller_points_and_is_not_cut_short_by_more_praise()
    {
        // The words and points come from the current session's rule, so the bonuses must be in
        // place before any praise is played.
        var session = new SessionInfo { rule = ContentUtill.Emit<LevelRule>("MatchThreeSwap") };
        session.rule.scoreBonus.Add(new ScoreBonus { name = "great", text = "Great", score = 300 });
        session.rule.scoreBonus.Add(new ScoreBonus { name = "sweet", text = "Sweet", score = 100 });
        SessionInfo.current = session;
        var feedback = Templates.Require("Prefabs/UI/" + Feedback.TemplateName).Instantiate().Require<Feedback>();

        Feedback.Play("great");
        host.Run(0.5);
        // This one is known to the rule but comes while the first still shows, and the next has no
        // bonus of its name. Neither may change the text.
        Feedback.Play("sweet");
        Feedback.Play("nothing");
        host.Step();

        Assert.Equal("Great\n<size=60%>+300</size>", feedback.text!.Value);
        Assert.True(feedback.Owner.Find("Message")!.ActiveSelf);
        // By now about three seconds have passed since the first praise, and its message must have
        // gone.
        host.Run(2.5);
        Assert.False(feedback.Owner.Find("Message")!.ActiveSelf);
    }
}
