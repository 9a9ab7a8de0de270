/*
 * Runs the `monkey` command in-process and judges it by its exit code and its report, then drives
 * the same hands and watch directly over a world spoilt on purpose. Both command tests pass one
 * writer for both output arguments, and a failed run shows what was written there as its assertion
 * message. The last test alternates an act and a check until the watch names a fault.
 */
using Oltar;
using Tumblewick.Data;
using Tumblewick.Desktop;
using Tumblewick.Ui;
using Tumblewick.Workshop;

namespace Tumblewick.Tests.Workshop;

public sealed class MonkeyTests
{
    [Fact]
    public void The_monkey_plays_from_each_profile_and_lists_the_screens_that_it_reached()
    {
        var output = new StringWriter();

        var code = Tumblewick.Workshop.Program.Run(["monkey", "--seeds", "3", "--frames", "6000"], output, output);

        Assert.True(code == CommandLine.Success, output.ToString());
        foreach (var expected in (string[])["Seed 1 (new)", "Seed 2 (middle)", "Seed 3 (late-and-poor)", "  GameScene: ", "  Lobby: ", "  UI_InGame: "])
        {
            Assert.Contains(expected, output.ToString());
        }
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("th-TH")]
    public void The_monkey_finds_no_fault_when_the_services_fail_at_random_under_another_culture(string culture)
    {
        var output = new StringWriter();

        var code = Tumblewick.Workshop.Program.Run(
            ["monkey", "--seeds", "3", "--frames", "6000", "--failing-services", "--culture", culture], output, output);

        Assert.True(code == CommandLine.Success, output.ToString());
        Assert.Contains("  Lobby: ", output.ToString());
    }

    [Theory]
    [InlineData("trap", "dead end: for 30 s nothing on the screen could be pressed")]
    [InlineData("negative", "the player holds -1 of Hammer")]
    public void A_screen_that_traps_the_player_and_a_count_below_zero_are_faults(string fixture, string fault)
    {
        using var host = new HeadlessHost();
        host.World.Enter();
        if (fixture == "trap")
        {
            // It ignores the back key and has nothing to press: left open, it holds the player for ever.
            UI_LoadingIcon.Show();
        }
        else
        {
            UserData.Current.SetItem(eItemType.Hammer, -1);
        }

        var (hands, watch) = (new MonkeyHands(host, new Random(1)), new MonkeyWatch(wallPatience: TimeSpan.Zero));
        string? found = null;
        // The trap is only a fault after 30 s, so the limit of 60 s of game time leaves room for
        // it. The loop does not step the host itself and relies on its calls to advance
        // Time.Frame. If nothing is found, null fails the assertion below.
        while (found is null && Time.Frame < 60 * Time.StepsPerSecond)
        {
            hands.Act();
            // Time is frames times the step, in game seconds, so a slow machine does not change
            // when a fault falls due.
            found = watch.Check(Time.Frame * (double)Time.Step, hands.Targets);
        }

        Assert.StartsWith(fault, found);
    }
}
