using System.CommandLine;

namespace Tumblewick.Workshop;

/// <summary>One subject of <c>workshop sheet</c>. Kinds are found by reflection.</summary>
internal interface ISheetKind
{
    /// <summary>The sub-command with its own options. It is given <c>--out</c> and its action.</summary>
    Command Describe();

    /// <summary>Makes the sheets, and answers the exit code.</summary>
    int Make(ParseResult line, SheetFolder folder);
}
