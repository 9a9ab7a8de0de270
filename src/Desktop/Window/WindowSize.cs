using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Tumblewick.Desktop;

/// <summary>The size of a window or a picture, written "540x960" on the command line.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int SmallestSide = 64;
    public const int LargestSide = 8192;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The largest 9:16 window that leaves some of the display free for the title bar.</summary>
    public static WindowSize PortraitWithin(WindowSize display)
    {
        const float UsableShare = 0.9f;
        var height = (int)(Math.Min(display.Height, display.Width * 16 / 9) * UsableShare) / 16 * 16;
        return new WindowSize(height * 9 / 16, height);
    }

    /// <summary>A command's <c>--size</c> option.</summary>
    public static Option<WindowSize?> Option(string description) =>
        new("--size") { Description = description, HelpName = "WxH", CustomParser = Parse };

    public override string ToString() => $"{Width}x{Height}";

    private static WindowSize? Parse(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (text.Split('x', 'X') is [var width, var height] && IsSide(width, out var w) && IsSide(height, out var h))
        {
            return new WindowSize(w, h);
        }

        argument.AddError($"'{text}' is no size: write it like 540x960, with sides from {SmallestSide} to {LargestSide}.");
        return null;
    }

    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out side) && side is >= SmallestSide and <= LargestSide;
}
