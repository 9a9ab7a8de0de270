/*
 * Writes two play logs to one CSV file under a German culture and compares the whole file, so that
 * quoting, decimal points, the single header and the reset between logs are checked together.
 */
using Tumblewick.Data;

namespace Tumblewick.Tests.Game;

public sealed class PlayLogTests
{
    [Fact]
    public void A_log_has_one_header_and_lines_of_17_columns_under_any_locale()
    {
        using var culture = new CultureScope("de-DE");
        using var folder = new TempFolder();
        var log = new PlayLog(() => 2) { stage = 7, result = true, score = 12345, mission1Type = "Red, \"ripe\"", mission1 = 20 };
        log.moves = 3;
        log.preItem.AddRange([eItemType.Pre_set, eItemType.Pre_rainbow]);
        log.InGameItem.AddRange([eItemType.Glove, eItemType.Hammer]);
        log.EndTime = log.BeginTime.AddSeconds(61.5);
        log.UseInGameAds = true;

        log.AppendTo(folder.Path, "run");
        log.Initialize();
        // The folder part of the name is dropped, so this row joins the same run.csv. After
        // Initialize only the last column, 2, keeps its value, as it comes from the function.
        log.AppendTo(folder.Path, "../run");

        var lines = File.ReadAllLines(Path.Combine(folder.Path, "Log", "run.csv"));
        Assert.Equal(
            [
                PlayLog.Column.TrimEnd(),
                "7,True,Pre_rainbow Pre_set ,Glove Hammer ,12345,61.5,\"Red, \"\"ripe\"\"\",20,,0,,0,,0,0,3,2",
                "0,False,,,0,0,,0,,0,,0,,0,0,0,2",
            ],
            lines);
        Assert.False(log.UseInGameAds);
    }
}
