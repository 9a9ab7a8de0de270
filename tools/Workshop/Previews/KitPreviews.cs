/*
 * Shows the spin wheel, leaderboard, map, score bar, praise, goal panels and question box, each
 * filled with made-up progress. A preview first calls Kit, directly or through Session or
 * OpenWheel, to create the managers that the rest reaches through static members. It then writes
 * the user, friends, stage or session its widget is to show, and only after that puts the widget
 * on the shared Canvas. The booster menu previews of this class use the same helpers.
 */
using Oltar;
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Services;
using Tumblewick.Ui;

namespace Tumblewick.Workshop;

/// <summary>The kit's own widgets and screens, which the game's screens don't use, each on a page of its own.</summary>
internal static partial class KitPreviews
{
    private static SceneObject Canvas => UIMgr.Get.Canvases[(int)UIMgr.eSortLayer.CanvasGameFront]!.Owner;

    [Preview("KitSpinWheel")]
    private static void Wheel() => OpenWheel(spins: 3);

    [Preview("KitSpinWheel", "turning")]
    private static IEnumerator Turning()
    {
        OpenWheel(spins: 2).Spin();
        yield return Wait.Seconds(1.5f);
    }

    /// <summary>
    /// Spin is called with none left, to show how the wheel answers.
    /// </summary>
    [Preview("KitSpinWheel", "no-spins")]
    private static IEnumerator NoSpins()
    {
        OpenWheel(spins: 0).Spin();
        yield return Wait.Seconds(0.5f);
    }

    [Preview("KitLeaderboard")]
    private static IEnumerator Friends()
    {
        Kit();
        // Stage 4 ties the data together: the selected design, the player's best score and the
        // scores that Friend records must all use the same number.
        LevelDesign.selected = LevelAssistant.main.GetDesign(4);
        CurrentUser.main.name = "Hazel";
        CurrentUser.main.UpdateLevelStatistic(4, stage => stage.bestScore = 7_420);
        yield return null;
        // The scores are given out of order and one is 0, so the list shows how the leaderboard
        // places them.
        Online.main.players =
        [
            CurrentUser.main, Friend("Bram", 9_880), Friend("Ottilie", 6_150), Friend("Juniper", 11_340), Friend("Wendel", 3_900),
            Friend("Mira", 0),
        ];
        Templates.Require(Leaderboard.TemplatePath).Instantiate(Canvas);
        yield return Wait.Seconds(1);
    }

    [Preview("KitMap")]
    private static IEnumerator Map()
    {
        Kit();
        foreach (var stage in new[] { 1, 2 })
        {
            var design = LevelAssistant.main.GetDesign(stage);
            // One point past a threshold is enough to pass it: stage 1 goes just over its third
            // star, stage 2 just over its first.
            var best = stage == 1 ? design.thirdStarScore + 1 : design.firstStarScore + 1;
            CurrentUser.main.UpdateLevelStatistic(stage, entry => entry.bestScore = best);
        }

        var friend = new FriendUser { name = "Bram", facebookID = "bram" };
        friend.sessions[2] = new User.LevelStatistic { bestScore = 500 };
        // The same friend is listed twice, so two entries share one best stage, 2.
        Online.main.players = [CurrentUser.main, friend, friend];
        var page = Canvas.Child("Map").Stretched();
        page.Wallpaper();
        var segment = Templates.Define("KitMapSegment", Segment);
        // One template serves as both locations, so the map has fourteen places, seven from each.
        page.Add(new LevelMapAssistant { locations = [segment, segment] });
        var column = page.ScrollColumn("View", Screen.Reference.X, Screen.Reference.Y, spacing: 0);
        column.Owner.Add(new LevelMapDisplayer { view = column });
        page.Picture("TopShade", "lobby/shade", 1080, 320).At(Anchor.Top, 0, -160);
        page.Picture("TopBar", "lobby/topbar", 0, 180).Docked(Anchor.Top, 180);
        page.CoinBar().At(Anchor.Top, 0, -90).Label.Owner.Add(new ItemCounter { itemID = ItemID.coin });
        yield return null;
    }

    /// <summary>A segment of the map whose stages wind up a path from the bottom.</summary>
    private static void Segment(SceneObject t)
    {
        t.Sized(Screen.Reference.X, 1600).Add(new MapLocation());
        // The places are listed from the lowest to the highest, and their names, Place0 to Place6,
        // follow that order.
        var buttons = t.Group("Buttons");
        (float X, float Y)[] path = [(-220, -620), (120, -430), (300, -200), (0, 0), (-280, 190), (-60, 400), (240, 610)];
        for (var i = 0; i < path.Length; i++)
        {
            buttons.Group("Place" + i, 200, 200).At(path[i].X, path[i].Y);
        }
    }

    [Preview("KitScoreBar")]
    private static IEnumerator Score()
    {
        var session = Session(stage: 3);
        var page = Canvas.Child("Score").Stretched();
        page.Wallpaper();
        // The score lands halfway between the first two stars: thresholds of 1000 and 2000 would
        // give 1500, past one star and short of the next.
        session.AddScorePoint((session.design.firstStarScore + session.design.secondStarScore) / 2);
        Templates.Require(ScoreBar.TemplatePath).Instantiate(page).LocalScale = new Vector2(1.8f);
        yield return Wait.Seconds(4);
    }

    [Preview("Feedback")]
    private static IEnumerator Praise()
    {
        var session = Session(stage: 3);
        // Feedback.Play below asks for this bonus by name, so both strings have to stay the same.
        session.rule.scoreBonus.Add(new ScoreBonus { name = "great", text = "Great!", score = 300, clip = "InGame/star_reached" });
        var page = Canvas.Child("Praise").Stretched();
        page.Wallpaper();
        Templates.Require("Prefabs/UI/" + Feedback.TemplateName).Instantiate(page);
        // Leaves the new object a frame before it is asked to play.
        yield return null;
        Feedback.Play("great");
    }

    [Preview("TargetPanelPreview")]
    private static IEnumerator Goals() => Panels(PreviewType.Target);

    [Preview("TargetPanelPreview", "complete")]
    private static IEnumerator Done() => Panels(PreviewType.Complete);

    [Preview("KitQuestion")]
    private static void Question()
    {
        Kit();
        KitQuestion.Ask("rateit/title", "rateit/description", _ => { }, "rateit/yes", "rateit/later", "rateit/no");
    }

    /// <summary>
    /// Stacks one shelf for each of three showcase stages, with the panels all of the given type.
    /// </summary>
    private static IEnumerator Panels(PreviewType type)
    {
        Kit();
        var page = Canvas.Child("Goals").Stretched();
        page.Wallpaper();
        var rows = page.Column("Panels", 60).Owner;
        foreach (var stage in new[] { "blocks", "pieces", "flood" })
        {
            var path = Path.Combine(Repository.Root, "assets", "stages", "showcase", stage + ".stage");
            LevelDesign.selected = StageParser.Parse(File.ReadAllText(path)).ToDesign();
            var shelf = rows.Plate("Shelf", Tone.Blue, 900, 230);
            // The row stays inactive while the panel component is added, and wakes only when its
            // type and the selected stage are both set.
            shelf.Row("Counters", 20).Owner.SetActive(false);
            var panel = shelf.Owner.Find("Counters")!;
            panel.Add(new TargetPanelPreview { type = type });
            panel.SetActive(true);
            // LevelDesign.selected is shared, so each panel gets a frame before the next pass
            // replaces the stage.
            yield return null;
        }
    }

    /// <summary>
    /// The spin count is stored before the wheel is made, so the wheel opens with it. The wheel is
    /// returned for callers that go on to turn it.
    /// </summary>
    private static SpinWheel OpenWheel(int spins)
    {
        Kit();
        CurrentUser.main[ItemID.spin] = spins;
        return Templates.Require(SpinWheel.TemplatePath).Instantiate(Canvas).Require<SpinWheel>();
    }

    /// <summary>The kit's managers: its phrases in English, its stages and its friend layer.</summary>
    private static void Kit()
    {
        var kit = new SceneObject("Kit");
        kit.Add(new Project());
        kit.Add(new LocalizationAssistant());
        kit.Add(new LevelAssistant());
        kit.Add(new Online());
    }

    /// <summary>
    /// Kit has to run first, because the design comes from LevelAssistant.main. The session is also
    /// made current, for code that looks it up there.
    /// </summary>
    private static SessionInfo Session(int stage)
    {
        Kit();
        new SceneObject("Sessions").Add(new SessionAssistant());
        var session = new SessionInfo(LevelAssistant.main.GetDesign(stage));
        SessionInfo.current = session;
        return session;
    }

    private static FriendUser Friend(string name, int best)
    {
        // The id is the name in small letters, so "Bram" becomes "bram", and names that differ
        // only in case would share one.
        var friend = new FriendUser { name = name, facebookID = name.ToLowerInvariant() };
        friend.sessions[4] = new User.LevelStatistic { bestScore = best };
        return friend;
    }
}
