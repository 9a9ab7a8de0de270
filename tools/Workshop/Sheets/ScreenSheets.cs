/*
 * Photographs the chosen previews in a studio set to the requested language, and leaves paging,
 * fault reports and the exit code to SheetFolder.
 */
using System.CommandLine;

namespace Tumblewick.Workshop;

/// <summary><c>workshop sheet screens</c>: every preview, in one language.</summary>
internal sealed class ScreenSheets : ISheetKind
{
    private readonly Option<CultureInfo> language = Languages.Option();
    private readonly NameFilter filter = new();

    public Command Describe() => new("screens", "Every screen, in each of its previews.") { language, filter.Option };

    public int Make(ParseResult line, SheetFolder folder)
    {
        var studio = new Studio(line.GetRequiredValue(language), Studio.UsualSize);
        // The language is part of the name, so sheets of different languages do not overwrite each
        // other.
        return folder.SaveTargets(filter.Apply(line, ScreenPreviews.All, target => target.Name), studio, $"screens-{studio.Language.Name}");
    }
}
