/*
 * Turns the value of --screen into a target by passing it whole, variant included, to
 * ScreenPreviews.Named; TargetOptions calls Read only when the option was given.
 */
using System.CommandLine;

namespace Tumblewick.Workshop;

/// <summary><c>--screen NAME</c>: one of the <see cref="ScreenPreviews"/>.</summary>
internal sealed class ScreenTargetKind : ITargetKind
{
    private readonly Option<string> screen = new("--screen")
    {
        Description = "A screen by its template's name, with believable data. NAME:VARIANT picks another state of it.",
        HelpName = "NAME",
    };

    public Option Option => screen;

    public Target Read(ParseResult line) => ScreenPreviews.Named(line.GetRequiredValue(screen));
}
