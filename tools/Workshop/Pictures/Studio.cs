using SkiaSharp;

namespace Tumblewick.Workshop;

/// <summary>Sets targets up for their pictures, each in a headless world of its own.</summary>
internal sealed record Studio(CultureInfo Language, WindowSize Size, int Seed = 1)
{
    /// <summary>Long enough for a screen's opening motion to settle.</summary>
    public const double SettlingSeconds = 1.5;

    public static WindowSize UsualSize => new(540, 960);

    /// <summary>An empty world to show a target in.</summary>
    public HeadlessHost NewHost() => new(new WorldSetup
    {
        Seed = Seed,
        Width = Size.Width,
        Height = Size.Height,
        Platform = new HeadlessPlatform { Language = Language, IsDeveloper = true },
    });

    public SKImage Photograph(Target target, double after = SettlingSeconds)
    {
        using var host = NewHost();
        target.ShowIn(host);
        host.Run(after);
        return host.Picture();
    }
}
