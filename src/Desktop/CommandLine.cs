using System.CommandLine;
using System.CommandLine.Help;

namespace Tumblewick.Desktop;

/// <summary>Runs a command line so that whatever the user can mend is one clear line and an exit code, never a stack trace.</summary>
public static class CommandLine
{
    public const int Success = 0;
    public const int Fault = 1;
    public const int BadInput = 2;

    public static int Run(Command root, string[] args, TextWriter output, TextWriter error)
    {
        root.Add(new HelpOption());
        var line = root.Parse(args);
        if (line.Errors is [var first, ..])
        {
            error.WriteLine($"{first.Message} (--help tells more)");
            return BadInput;
        }

        try
        {
            return line.Invoke(new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false });
        }
        catch (HostException e)
        {
            error.WriteLine(e.Message);
            return BadInput;
        }
    }
}
