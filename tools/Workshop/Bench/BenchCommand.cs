/*
 * Collects figures from up to four measurements and prints them as one table. Run first measures
 * without a window, then opens one for the frame times and the minimised state, closes it, and
 * measures the start of the published game. The steps add to one shared list, which BenchTable
 * prints and can write as JSON, and whose verdicts decide the exit code. The options --headless
 * and --only cut the sequence short.
 */
using System.CommandLine;
using Spectre.Console;

namespace Tumblewick.Workshop;

/// <summary>
/// <c>workshop bench</c>: the game's speed and memory against their targets, measured in one run in the real window and headless.
/// The figures are benchmark targets on a machine of a known kind, not a test; a missed target makes the exit code 1.
/// </summary>
internal sealed class BenchCommand : IWorkshopCommand
{
    private static readonly WindowSize DefaultSize = new(540, 960);

    private readonly Option<FileInfo> json = new("--json") { Description = "Also write the figures to this file.", HelpName = "FILE" };
    private readonly Option<WindowSize?> size = WindowSize.Option($"The window's size, {DefaultSize} by default.");
    private readonly Option<bool> software = new("--software") { Description = "Draw on the CPU instead of with OpenGL." };
    private readonly Option<bool> headless = new("--headless") { Description = "Only the figures without a window, which need no display." };

    private readonly Option<bool> unrehearsed = new("--no-rehearsal")
    {
        Description = "Leave out the stage that the game plays out of sight as it starts, to see what first uses cost without it.",
    };

    private readonly Option<string> only = new("--only")
    {
        Description = "Only the bare loop, the resting stage and the moments whose names hold this text (\"bombs\", \"lobby\"); "
            + "nothing headless, no minimised window and no start.",
        HelpName = "TEXT",
    };

    private readonly Option<FileInfo> frames = new("--frames")
    {
        Description = "Write every frame of the moments to this file: moment, run, frame, whole, step and drawing in milliseconds.",
        HelpName = "FILE",
    };

    public Command Describe()
    {
        var command = new Command("bench", "Measures frame times, start, memory and headless speed against their targets. Needs a display, unless --headless.")
        {
            json, size, software, headless, unrehearsed, only, frames,
        };
        command.SetAction(line => Run(line, line.InvocationConfiguration.Output));
        return command;
    }

    private int Run(ParseResult line, TextWriter output)
    {
        var windowless = line.GetValue(headless);
        // Either variable is enough, for X11 or Wayland; the check comes first so that nothing is
        // measured in vain.
        if (!windowless && Environment.GetEnvironmentVariable("DISPLAY") is null && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            throw new HostException("The bench needs a display: set DISPLAY, for instance to a virtual one started with Xvfb.");
        }

        var (windowSize, onCpu, chosen) = (line.GetValue(size) ?? DefaultSize, line.GetValue(software), line.GetValue(only));
        // Opened before any measuring, so a path that can't be written fails at once; disposal at
        // the end of Run flushes it.
        using var frameLog = line.GetValue(frames) is { } file ? new StreamWriter(file.FullName) : null;
        var figures = new List<BenchFigure>();
        var console = AnsiConsole.Create(new AnsiConsoleSettings { Out = new AnsiConsoleOutput(output) });
        console.Progress().Start(progress =>
        {
            // One unit each for headless, window, minimised window and start. With --only the bar
            // ends at 2 of 4, as the first unit is counted even when the headless part is skipped.
            var task = progress.AddTask("bench", maxValue: windowless ? 1 : 4);
            void Step(string what) => task.Description = what;

            // Headless first, before the window has added its drawing threads and memory to the process.
            if (chosen is null)
            {
                figures.AddRange(HeadlessBench.Measure(Step));
            }

            task.Increment(1);
            if (windowless)
            {
                // This leaves only the lambda; the table, the JSON and the exit code still follow.
                return;
            }

            // The block closes the window before the start of the published game is measured.
            using (var window = new GameWindow(windowSize, onCpu))
            {
                figures.Add(BenchFigure.Note("window", $"{window.Pixels} drawn with {window.Renderer}"));
                figures.AddRange(WindowBench.Measure(window, Step, chosen, frameLog, rehearse: !line.GetValue(unrehearsed)));
                task.Increment(1);
                if (chosen is not null)
                {
                    return;
                }

                Step("a minimised window");
                var (share, how) = MinimisedBench.Measure(window);
                // AtMost judges the number: a share of 0.013 becomes 1.3, within the limit of 2,
                // and passes. The with expression then replaces only the shown text, to add how it
                // was measured, and leaves Pass as it is. The figure's name takes the part of that
                // explanation before its first comma.
                figures.Add(BenchFigure.AtMost($"CPU of a window {how.Split(',')[0]}, share of a core", share * 100, 2, "%") with
                {
                    Measured = $"{share * 100:0.0} % ({how})",
                });
                task.Increment(1);
            }

            Step("start of the published game");
            figures.Add(StartBench.Measure(windowSize, onCpu));
            task.Increment(1);
        });

        BenchTable.Print(figures, output);
        if (line.GetValue(json) is { } jsonFile)
        {
            BenchTable.Write(figures, jsonFile);
        }

        // Noted figures have a null Pass, which is not equal to false, so they can't fail the run.
        return figures.Any(figure => figure.Pass == false) ? CommandLine.Fault : CommandLine.Success;
    }
}
