using System.Text.RegularExpressions;

namespace Tumblewick.Tests.Desktop;

/// <summary>A stage played to its end in the real window, with the mouse.</summary>
public sealed partial class StageWindowTests
{
    // One swap makes the top row three of a kind, which is the whole goal.
    private const string Stage = """
        moves 3
        colours 4
        stars 10 20 30
        goal colour R=3
        board
          R G R
          G R G
          B Y B
        """;

    [LinuxFact]
    public void A_stage_is_won_by_dragging_a_chip_in_the_window_and_its_result_popup_opens()
    {
        using var display = new VirtualDisplay();
        using var folder = new TempFolder();
        File.WriteAllText(folder["9.stage"], Stage);
        using var game = display.Start("Tumblewick.Workshop", "play", "--file", folder["9.stage"], "--size", "540x960");
        game.WaitUntil(() => game.Lines.Any(line => line.EndsWith("stage ready", StringComparison.Ordinal)), "the stage");
        display.Focus(game);

        var cells = game.Lines.Select(line => CellLine().Match(line)).Where(match => match.Success).ToDictionary(
            match => (int.Parse(match.Groups[1].Value), int.Parse(match.Groups[2].Value)),
            match => (int.Parse(match.Groups[3].Value), int.Parse(match.Groups[4].Value)));
        bool Won() => game.Lines.Any(line => line.EndsWith("result shown", StringComparison.Ordinal));

        // On a busy machine the stage's goal popup may still lie over the board when it is ready: a drag that it takes is made again.
        for (var tries = 0; tries < 3 && !Won(); tries++)
        {
            display.Drag(cells[(1, 2)], cells[(1, 1)]);
            var waited = System.Diagnostics.Stopwatch.StartNew();
            while (!Won() && waited.Elapsed < TimeSpan.FromSeconds(20))
            {
                Thread.Sleep(100);
            }
        }

        game.WaitUntil(Won, "the result popup");
        Assert.DoesNotContain(game.Lines, line => line.Contains("Exception", StringComparison.Ordinal));
    }

    [GeneratedRegex(@"cell (\d+),(\d+) at (\d+),(\d+)$")]
    private static partial Regex CellLine();
}
