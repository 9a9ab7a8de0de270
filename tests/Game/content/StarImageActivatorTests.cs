/*
 * Checks when a star image shows against a kept best score. Each case sets the selected level and
 * its saved score first, then adds the activator beside an Image and steps the host once, so the
 * activator reads finished data.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Data;
using Tumblewick.Play;

namespace Tumblewick.Tests.Content;

public sealed class StarImageActivatorTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The pairs straddle a boundary, 999 against 1000 and 2999 against 3000, so reaching the
    /// threshold exactly is enough.
    /// </summary>
    [Theory]
    [InlineData(StarType.None, 0, true)]
    [InlineData(StarType.First, 999, false)]
    [InlineData(StarType.First, 1000, true)]
    [InlineData(StarType.Third, 2999, false)]
    [InlineData(StarType.Third, 3000, true)]
    public void The_star_shows_once_the_kept_best_score_reaches_its_threshold(StarType star, int best, bool shown)
    {
        LevelDesign.selected = new LevelDesign { number = 7, firstStarScore = 1000, secondStarScore = 2000, thirdStarScore = 3000 };
        CurrentUser.main.UpdateLevelStatistic(7, statistic => statistic.bestScore = best);

        var image = new SceneObject("Star").Add(new Image());
        image.Owner.Add(new StarImageActivator { starType = star, fromCurrentScore = false });
        host.Step();

        Assert.Equal(shown, image.Enabled);
    }
}
