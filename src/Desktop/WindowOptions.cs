/*
 * Registers both options on the given command, then reads the same two objects back from its parse
 * result to open a window; with no size given, the window gets null.
 */
using System.CommandLine;

namespace Tumblewick.Desktop;

/// <summary>The command-line options of whatever opens a window.</summary>
public sealed class WindowOptions
{
    private readonly Option<WindowSize?> size = WindowSize.Option("The window's size. By default it fits the display.");
    private readonly Option<bool> software = new("--software") { Description = "Draw on the CPU instead of with OpenGL." };

    public WindowOptions(Command command)
    {
        command.Add(size);
        command.Add(software);
    }

    public GameWindow Open(ParseResult line) => new(line.GetValue(size), line.GetValue(software));
}
