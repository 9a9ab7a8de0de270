using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumblewick.Tests;

/// <summary>
/// An X server of the test's own, with a real mouse and keyboard through xdotool. Points are pixels from the screen's top left corner;
/// a window of the screen's size fills it, so they are that window's pixels too.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly TempFolder frameBuffer = new();
    private readonly ChildProcess server;

    public VirtualDisplay(int width = 540, int height = 960, bool openGl = true)
    {
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", frameBuffer.Path, "-nolisten", "tcp", "-noreset",
            openGl ? "+extension" : "-extension", "GLX",
        ];
        server = new ChildProcess("Xvfb", arguments);

        // The server picks a free display, and prints its number once it is ready.
        string? Number() => server.Lines.FirstOrDefault(line => line.Length > 0 && line.All(char.IsAsciiDigit));
        server.WaitUntil(() => Number() is not null, "the X server");
        Variables = new Dictionary<string, string?>
        {
            ["DISPLAY"] = $":{Number()}",
            ["WAYLAND_DISPLAY"] = null,
            ["SDL_AUDIO_DRIVER"] = "dummy",
        };
    }

    private Dictionary<string, string?> Variables { get; }

    /// <summary>Starts one of our programs, named by its assembly, on this display.</summary>
    public ChildProcess Start(string assembly, params string[] arguments) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll"), .. arguments], Variables);

    /// <summary>Waits for the program's window and gives it the keyboard, as a window manager would.</summary>
    public void Focus(ChildProcess program) =>
        program.WaitUntil(() => TryXdotool("search --onlyvisible --name ^Tumblewick$ windowfocus --sync"), "the window");

    /// <summary>A press and its release with no time between them, like a tap on a touchpad.</summary>
    public void Click(int x, int y) => Xdotool($"mousemove {x} {y} click --delay 0 1");

    public void Drag((int X, int Y) from, (int X, int Y) to)
    {
        const int Moves = 4;
        var path = Enumerable.Range(1, Moves)
            .Select(i => $"sleep 0.04 mousemove {from.X + ((to.X - from.X) * i / Moves)} {from.Y + ((to.Y - from.Y) * i / Moves)}");
        Xdotool($"mousemove {from.X} {from.Y} mousedown 1 {string.Join(' ', path)} sleep 0.04 mouseup 1");
    }

    /// <summary>Presses a key by its X name, such as "Escape".</summary>
    public void Press(string key) => Xdotool($"key {key}");

    public void Xdotool(string command) => Assert.True(TryXdotool(command), $"xdotool {command} failed.");

    /// <summary>What the screen shows now, read from the server's frame buffer file (XWD: a header, a colour table, the pixels).</summary>
    public SKBitmap Screenshot()
    {
        const int ColorEntrySize = 12;
        var dump = File.ReadAllBytes(frameBuffer["Xvfb_screen0"]);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
        var (headerSize, width, height, colors) = (Field(0), Field(4), Field(5), Field(19));
        var start = headerSize + (colors * ColorEntrySize);
        for (var alpha = start + 3; alpha < dump.Length; alpha += 4)
        {
            dump[alpha] = byte.MaxValue;
        }

        var picture = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        Marshal.Copy(dump, start, picture.GetPixels(), picture.ByteCount);
        return picture;
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        frameBuffer.Dispose();
    }

    private bool TryXdotool(string command)
    {
        using var xdotool = new ChildProcess("xdotool", command.Split(' '), Variables);
        return xdotool.WaitForExit() == 0;
    }
}
