/*
 * Checks three displays of the score against one design with thresholds 300, 600 and 1000. The
 * constructor puts that design into a session and makes it current, so that points added to the
 * session reach the counting label and the bar as the page runs. The last test leaves the
 * session's score alone and sets a stored best score instead.
 */
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Ui;

namespace Tumblewick.Tests.Game.KitParts;

public sealed class ScoreWidgetTests : IDisposable
{
    private readonly KitPage page = new();
    private readonly SessionInfo session = new();

    public ScoreWidgetTests()
    {
        new SceneObject("Core").Add(new Project()).Owner.Add(new SessionAssistant());
        session.SetDesign(new LevelDesign { number = 4, firstStarScore = 300, secondStarScore = 600, thirdStarScore = 1000 });
        SessionInfo.current = session;
    }

    public void Dispose() => page.Dispose();

    [Fact]
    public void The_counting_label_covers_three_tenths_of_the_three_star_score_a_second_and_stops_on_the_score()
    {
        var label = page.Build(t => t.Label("Score", "", Theme.Number).Owner.Add(new ScoreCounter()));
        session.AddScorePoint(120);

        page.Run(0.1);
        // The label gains 0.3 * 1000 = 300 points a second: 30 after a tenth, and it reaches 120
        // after 0.4 seconds and stays there.
        Assert.Equal("30", label.label!.Value);
        page.Run(1);
        Assert.Equal("120", label.label!.Value);
    }

    [Fact]
    public void The_bar_tells_each_new_star_once_and_its_marks_and_notches_follow()
    {
        var bar = page.Build(t => Templates.Require(ScoreBar.TemplatePath).Instantiate(t));
        var told = new List<StarType>();
        ScoreBar.onStarGet += told.Add;

        // The totals run 299, 300, 400, 900, 700, 1000: a star comes on its exact threshold, and
        // dropping to 700 does not make one be told again.
        foreach (var points in new[] { 299, 1, 100, 500, -200, 300 })
        {
            session.AddScorePoint(points);
            page.Step();
        }

        Assert.Equal([StarType.First, StarType.Second, StarType.Third], told);
        Assert.Equal(1f, bar.Find("Ring/Fill")!.Get<Image>()!.FillAmount, 0.01f);
        // Divided by the ring's radius, a notch lies on the unit circle, clockwise from the top by
        // its share of 1000: 300 is 108 degrees, so (sin, cos) is (0.95, -0.31), rounded to (1,
        // -0.3).
        Assert.Equal(
            [(1f, -0.3f), (-0.6f, -0.8f), (0f, 1f)],
            [.. new[] { 1, 2, 3 }.Select(star => Rounded(bar.Find($"Ring/Notch{star}")!.Rect!.AnchoredPosition / 190))]);
        Assert.All(bar.GetAllInChildren<ScoreBarStar>(), star => Assert.True(star.Owner.Get<Image>()!.Enabled));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(300, 0)]
    [InlineData(301, 1)]
    [InlineData(600, 1)]
    [InlineData(1001, 3)]
    public void A_best_score_earns_a_star_of_the_map_only_past_its_threshold_but_one_of_the_stars_row_on_it(int best, int stars)
    {
        Table_stage_database.Data = new() { [4] = new Table_stage_database { index = 4 } };
        var levels = new SceneObject("Levels").Add(new LevelAssistant());
        levels.dicDesigns[4] = session.design;
        CurrentUser.main.UpdateLevelStatistic(4, stage => stage.bestScore = best);
        LevelDesign.selected = session.design;
        var row = page.Build(t => t.Group("Stars").Add(new ScoreStar
        {
            fromCurrentScore = false,
            star1 = t.Group("One"),
            star2 = t.Group("Two"),
            star3 = t.Group("Three"),
        }));

        // The two counts differ on a threshold: a best of 300 gives no star here, yet lights the
        // first of the row below.
        Assert.Equal(stars, ScoreStarFromMemory.HowManyStars(4));
        Assert.Equal(
            [best >= 300, best >= 600, best >= 1000],
            [.. new[] { row.star1!, row.star2!, row.star3! }.Select(star => star.ActiveSelf)]);
    }

    private static (float, float) Rounded(Vector2 position) => (MathF.Round(position.X, 1), MathF.Round(position.Y, 1));
}
