/*
 * Starts the game and the workshop's InputProbe screen as separate processes and judges them by
 * their printed lines, exit codes and screenshots. Tests that need a window open a VirtualDisplay,
 * start the probe through StartProbe, send input and wait with Await until the probe reports it.
 * Waiting on reports instead of fixed times keeps the tests steady on a slow machine. The last two
 * tests run the game itself in cases where it must refuse to start.
 */
using SkiaSharp;
using Tumblewick.Desktop;

namespace Tumblewick.Tests.Desktop;

/// <summary>The real programs, started as processes.</summary>
public sealed class WindowTests
{
    private static readonly string Game = Path.Combine(AppContext.BaseDirectory, "Tumblewick.dll");

    [LinuxFact]
    public void An_instant_click_a_drag_the_wheel_and_the_keys_all_reach_the_world()
    {
        using var display = new VirtualDisplay();
        using var probe = StartProbe(display, "OpenGL");

        display.Click(100, 200);
        display.Drag((100, 800), (400, 700));
        // Button 4 is the X11 convention for one notch of the wheel upwards, which the probe
        // reports as "wheel 1".
        display.Xdotool("click 4");
        display.Press("a");

        // Text and keys of one frame are reported in the world's order, not the events': on a busy machine both may land in one.
        Await(probe, "typed a");
        display.Press("Escape");

        Await(probe, "back");
        string[] expected =
            ["press 100,200", "release 100,200", "press 100,800", "drag 400,700", "release 400,700", "wheel 1", "typed a", "back"];
        // Drops the probe's other lines but keeps order and repeats, so a press reported twice
        // still fails the test.
        Assert.Equal(expected, Reports(probe).Where(expected.Contains));
        AwaitChipAt(display, probe, 400, 700);
    }

    /// <summary>With OpenGL the frames are drawn on a thread of their own, which resizing and a new world must not upset.</summary>
    [LinuxTheory]
    [InlineData(false, "the CPU")]
    [InlineData(true, "OpenGL")]
    public void The_window_outlives_resizing_hiding_and_a_restart(bool openGl, string renderer)
    {
        using var display = new VirtualDisplay(openGl: openGl);
        using var probe = StartProbe(display, renderer);

        // Shrinks the window to a single pixel and back; the click that follows shows that input
        // and drawing still work.
        display.Xdotool("getwindowfocus windowsize --sync 1 1");
        display.Xdotool("getwindowfocus windowsize --sync 500 400");
        display.Click(200, 100);
        AwaitChipAt(display, probe, 200, 100);

        display.Xdotool("getwindowfocus windowunmap --sync");
        Await(probe, "paused");
        // A hidden window cannot hold the focus, so it is found by its exact name instead.
        display.Xdotool("search --name ^Tumblewick$ windowmap --sync");
        Await(probe, "resumed");

        // Keys go to the focused window, so the focus is set again after the window has been
        // hidden.
        display.Focus(probe);
        display.Press("r");
        probe.WaitUntil(() => Reports(probe).Count(line => line == "ready") == 2, "a second world");
        Assert.Equal(0, probe.Terminate());
        // Two worlds have run, one before the restart and one after, and both must have quit by
        // the time the process ends.
        Assert.Equal(2, Reports(probe).Count(line => line == "quit"));
    }

    [LinuxFact]
    public void Without_a_display_the_game_says_so_in_one_line()
    {
        using var folder = new TempFolder();
        // Covers X11 and Wayland alike; the runtime folder is included because a Wayland socket
        // can be found there without WAYLAND_DISPLAY.
        var nowhere = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = null };
        using var game = new ChildProcess("dotnet", [Game, "--data-dir", folder.Path], nowhere);

        Assert.Equal(CommandLine.BadInput, game.WaitForExit());
        Assert.StartsWith("There is no display", Assert.Single(game.Lines));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_and_exits()
    {
        using var folder = new TempFolder();
        // Held by the test's own process until the end, so the child finds the folder taken.
        using var first = new DataFolder(folder.Path);
        using var second = new ChildProcess("dotnet", [Game, "--data-dir", folder.Path]);

        Assert.Equal(CommandLine.BadInput, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Lines));
    }

    /// <summary>
    /// Waits for "ready" before setting the focus, so that input is not sent to a window that is
    /// still starting. The renderer is checked as well, or a fallback to another one would go
    /// unnoticed.
    /// </summary>
    private static ChildProcess StartProbe(VirtualDisplay display, string renderer)
    {
        var probe = display.Start("Tumblewick.Workshop", "play", "--screen", "InputProbe", "--size", "540x960");
        Await(probe, "ready");
        display.Focus(probe);
        Assert.Contains(probe.Lines, line => line.EndsWith($"drawn with {renderer}."));
        return probe;
    }

    private static IEnumerable<string> Reports(ChildProcess probe) => probe.Lines.Select(line => line.Replace("Debug: ", ""));

    private static void Await(ChildProcess probe, string report) => probe.WaitUntil(() => Reports(probe).Contains(report), report);

    /// <summary>
    /// Polls screenshots, because the picture follows the input with a delay. The pixel 100 below
    /// must be black, so a screen that is red all over does not pass.
    /// </summary>
    private static void AwaitChipAt(VirtualDisplay display, ChildProcess probe, int x, int y) => probe.WaitUntil(
        () =>
        {
            using var screen = display.Screenshot();
            return screen.GetPixel(x, y) is { Red: > 150 } color && color.Red > color.Blue && screen.GetPixel(x, y + 100) == SKColors.Black;
        },
        "the red chip under the pointer");
}
