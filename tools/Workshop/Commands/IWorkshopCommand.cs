using System.CommandLine;

namespace Tumblewick.Workshop;

/// <summary>One command of the workshop. Commands are found by reflection, so adding one is adding a class.</summary>
internal interface IWorkshopCommand
{
    /// <summary>
    /// The command with its options and action. The action answers 0, or 1 when it found a fault; for bad input it throws a
    /// <see cref="HostException"/>, whose message is the one line that the user sees.
    /// </summary>
    Command Describe();
}
