/*
 * Tests parts of the desktop host without opening a window: the pacing of game steps, the size
 * limit of the log and the refusal of unsuitable links.
 */
using Tumblewick.Desktop;

namespace Tumblewick.Tests.Desktop;

public sealed class HostTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void The_game_takes_sixty_steps_a_second_on_any_display(double hertz)
    {
        var pacer = new StepPacer();

        // Plays 100 seconds of frames, which is 6000 steps at sixty a second. At 30 Hz a frame
        // owes two steps and at 144 Hz less than one, so the pacer must carry fractions over;
        // rounding may cost the last step.
        var steps = Enumerable.Range(0, (int)Math.Round(hertz * 100)).Sum(_ => pacer.Advance(TimeSpan.FromSeconds(1 / hertz)));

        Assert.InRange(steps, 5999, 6000);
    }

    [Fact]
    public void A_long_stall_is_dropped_rather_than_caught_up()
    {
        var pacer = new StepPacer();

        Assert.Equal(StepPacer.MostStepsPerFrame, pacer.Advance(TimeSpan.FromDays(1000)));
        // A step count of zero here shows that the time beyond the cap was thrown away, not saved
        // for later frames.
        Assert.Equal(0, pacer.Advance(TimeSpan.Zero));
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_the_newest_lines()
    {
        using var folder = new TempFolder();
        using (var log = new LogFile(folder["log.txt"], limit: 500))
        {
            for (var i = 0; i < 200; i++)
            {
                log.Write(new LogEntry(LogLevel.Debug, $"line {i}"));
            }
        }

        // Adds up all files in the folder, so the log may take up to twice its limit of 500 in
        // total.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 500, 1000);
        Assert.EndsWith("line 199", File.ReadLines(folder["log.txt"]).Last());
    }

    [Fact]
    public void A_link_that_is_not_a_web_or_mail_address_is_refused()
    {
        using var host = new HeadlessHost();

        new DesktopPlatform { DeviceId = "test" }.OpenUrl("file:///no/such/program");

        Assert.Contains("was not opened", Assert.Single(host.Log.Entries).Message);
    }
}
