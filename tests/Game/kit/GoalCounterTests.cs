/*
 * Checks the panel that shows a running session's goals and the preview that shows those of a
 * selected level design. The constructor adds the Project before the LevelAssistant, which
 * supplies the design for the first test. Both tests set the session or design first, then build
 * the panel on the shared KitPage and step it before they read the counters.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Tumblewick.Ui;

namespace Tumblewick.Tests.Game.KitParts;

public sealed class GoalCounterTests : IDisposable
{
    private readonly KitPage page = new();
    private readonly LevelAssistant levels;

    public GoalCounterTests()
    {
        var core = new SceneObject("Core");
        core.Add(new Project());
        levels = core.Add(new LevelAssistant());
    }

    public void Dispose() => page.Dispose();

    [Fact]
    public void A_panel_shown_again_holds_one_set_of_counters_one_per_fruit_that_its_goal_keeps_up_to_date()
    {
        var session = new SessionInfo(levels.GetDesign(5));
        SessionInfo.current = session;
        var goal = session.goals.OfType<ColorCollectionGoal>().Single();
        // Kept as text before anything changes, because the test later alters the goal's own
        // dictionary and still needs the first numbers.
        var counts = goal.colorTarget.ToDictionary(pair => pair.Key, pair => pair.Value.ToString(CultureInfo.InvariantCulture));
        var panel = page.Build(t => t.Row("Goals", 20).Owner.Add(new TargetPanel()));
        // Hiding and showing the panel before the step makes it fill twice. A second set of
        // counters would then lengthen the list compared below.
        panel.Owner.SetActive(false);
        panel.Owner.SetActive(true);
        page.Step();

        var counters = panel.Owner.Children.Where(child => child.IsAlive()).Select(child => child.Require<TargetCounterColor>()).ToList();
        Assert.Equal([.. goal.colorTarget.Keys], counters.Select(counter => counter.color));
        Assert.All(counters, counter => Assert.Equal((counts[counter.color], ((GoalItem)counter.color).Icon()), (counter.counter!.Value, counter.icon!.Sprite)));

        var (first, second) = (counters[0].color, counters[1].color);
        // A count of 3 is written to its counter. At 0 the number is hidden and the counter marked
        // complete, but its text keeps the old count, which is why counts[second] is expected.
        goal.colorTarget[first] = 3;
        goal.colorTarget[second] = 0;
        goal.Control();
        Assert.Equal(
            [("3", true, false), (counts[second], false, true)],
            counters.Take(2).Select(counter => (counter.counter!.Value, counter.counter.Owner.ActiveSelf, counter.complete)));
    }

    /// <summary>
    /// The goal's number is 0 in both cases, so only the type decides whether the number or the
    /// done mark is active.
    /// </summary>
    [Theory]
    [InlineData(PreviewType.Target, "0 True False")]
    [InlineData(PreviewType.Complete, "0 False True")]
    public void A_preview_shows_the_stage_file_s_targets_or_every_done_mark(PreviewType type, string shown)
    {
        LevelDesign.selected = new LevelDesign { goals = [new LevelGoalInfo(ContentUtill.GetPrefab<ILevelGoal>("GlassGoal"))] };
        var panel = page.Build(t => t.Row("Goals", 20).Owner.Add(new TargetPanelPreview { type = type }));
        page.Step();

        var counter = panel.Owner.Children.Single().Require<TargetCounter>();
        Assert.Equal(shown, $"{counter.counter!.Value} {counter.counter.Owner.ActiveSelf} {counter.Owner.Find("Card/Done")!.ActiveSelf}");
    }
}
