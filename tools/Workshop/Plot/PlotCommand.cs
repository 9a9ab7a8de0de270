/*
 * Defines a command that reads stage summaries from a JSON file and has them drawn as a PNG.
 * Describe ties the options to an action; when that runs, Read loads and checks the list,
 * WinRatePlot draws it, and the picture's full path is printed. Read throws before anything is
 * drawn, so the plot can count on at least one stage and a band for each.
 */
using System.CommandLine;
using System.Text.Json;

namespace Tumblewick.Workshop;

/// <summary><c>workshop plot</c>: the win rate of each stage, from the file of <c>autoplay --json</c>, over its band.</summary>
internal sealed class PlotCommand : IWorkshopCommand
{
    private readonly Option<FileInfo> json = new("--json") { Description = "The file that autoplay --json wrote.", HelpName = "FILE", Required = true };
    private readonly Option<FileInfo> picture = new("--out") { Description = "The PNG to write.", HelpName = "FILE", Required = true };
    private readonly Option<WindowSize?> size = WindowSize.Option("The picture's width and height (1600x600 by default).");

    public Command Describe()
    {
        var command = new Command("plot", "Draws the win rate by stage, each stage's band shaded and the hard stages marked.") { json, picture, size };
        command.SetAction(line =>
        {
            var summaries = Read(line.GetRequiredValue(json));
            var (width, height) = line.GetValue(size) ?? new WindowSize(1600, 600);
            WinRatePlot.Save(summaries, line.GetRequiredValue(picture).FullName, width, height);
            line.InvocationConfiguration.Output.WriteLine(line.GetRequiredValue(picture).FullName);
            return CommandLine.Success;
        });
        return command;
    }

    /// <exception cref="HostException">The file is missing, or holds no stage summaries.</exception>
    private static List<StageSummary> Read(FileInfo file)
    {
        try
        {
            var summaries = JsonSerializer.Deserialize<List<StageSummary>>(File.ReadAllText(file.FullName));
            // The pattern turns down both a JSON null and an empty list: the plot takes the first
            // and last stage and divides by their number. A summary without a band would fail
            // there too, when its kind is read.
            return summaries is { Count: > 0 } && summaries.TrueForAll(summary => summary.Band is not null)
                ? summaries
                : throw new HostException($"{file.FullName} holds no stages with their bands: write it with autoplay --json.");
        }
        catch (Exception fault) when (fault is IOException or JsonException or UnauthorizedAccessException)
        {
            // A missing file arrives here as an IOException and malformed text as a JsonException,
            // so both end in one message that names the file.
            throw new HostException($"{file.FullName} can't be read as autoplay's summaries: {fault.Message}");
        }
    }
}
