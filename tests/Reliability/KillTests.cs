using Tumblewick.Workshop;

namespace Tumblewick.Tests.Reliability;

/// <summary>The real game, killed while it saves: the next start always finds a whole record that has not gone back.</summary>
public sealed class KillTests
{
    [LinuxFact]
    public void Every_start_after_a_kill_finds_the_record_from_before_or_after_the_save()
    {
        using var display = new VirtualDisplay(270, 480);

        // Two folders at once, five short-lived starts each, to stay within the patience of a wait.
        using ChildProcess first = display.Start("Tumblewick.Workshop", "kills", "--kills", "5", "--saves", "2", "--seed", "11"),
            second = display.Start("Tumblewick.Workshop", "kills", "--kills", "5", "--saves", "2", "--seed", "12");

        foreach (var run in (ChildProcess[])[first, second])
        {
            Assert.True(run.WaitForExit() == 0, run.ToString());
            Assert.Contains(run.Lines, line => line.StartsWith("5 kills", StringComparison.Ordinal));
        }
    }

    [Theory]
    [InlineData("""{"integers": {}, "floats": {}, "texts": {"UserData": "AAAA"}}""", "player record can't be read")]
    [InlineData("""{"integers": {}, "floats": {}, "te""", "preferences")]
    public void A_record_that_the_next_start_could_not_read_is_a_problem(string preferences, string problem)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["preferences.json"], preferences);

        var (progress, problems) = StoredProgress.Read(folder.Path);

        Assert.Equal(StoredProgress.None, progress);
        Assert.Contains(problems, line => line.Contains(problem, StringComparison.Ordinal));
        Assert.Equal(preferences, File.ReadAllText(folder["preferences.json"]));
    }
}
