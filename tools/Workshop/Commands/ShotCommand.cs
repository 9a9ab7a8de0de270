/*
 * Takes pictures of a target in a headless host. Describe builds the options, and its action makes
 * a Studio from the parsed language, size and seed before handing over to Shoot. Shoot checks the
 * numbers, opens the target in a new host, lets --after pass, plays the --do input and only then
 * takes a picture, so the order of those calls decides what is seen. One frame is saved as it is;
 * more go through SaveFrames onto one labelled sheet.
 */
using System.CommandLine;
using SkiaSharp;

namespace Tumblewick.Workshop;

/// <summary><c>workshop shot</c>: one picture of a target, or a run of frames on one sheet.</summary>
internal sealed class ShotCommand : IWorkshopCommand
{
    private const int MostFrames = 120;
    private const int SheetWidth = 2000;

    private readonly Option<WindowSize?> size = WindowSize.Option($"The picture's size. [default: {Studio.UsualSize}]");
    private readonly Option<double> after = Seconds("--after", "Game time to let pass once the target is open.", Studio.SettlingSeconds);
    private readonly Option<double> every = Seconds("--every", "Game time between two frames.", 0.1);
    private readonly Option<FileInfo> file = new("--out") { Description = "The file to write.", HelpName = "FILE.png", Required = true };

    private readonly Option<string> script = new("--do")
    {
        Description = $"Input to give after that time, in pixels of the picture, parted by ';': {InputScript.Grammar}.",
        HelpName = "ACTIONS",
    };

    private readonly Option<int> frames = new("--frames")
    {
        Description = "Put this many frames on one contact sheet.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };

    public Command Describe()
    {
        var command = new Command("shot", "Takes a picture of a target. Needs no display.") { file, size, after, script, frames, every };
        var targets = new TargetOptions(command);
        command.SetAction(line =>
        {
            var studio = new Studio(targets.Language(line), line.GetValue(size) ?? Studio.UsualSize, targets.Seed(line));
            Shoot(line, targets.Target(line), studio);
        });
        return command;
    }

    private static Option<double> Seconds(string name, string description, double usual) =>
        new(name) { Description = description, HelpName = "SECONDS", DefaultValueFactory = _ => usual };

    private static void SaveFrames(HeadlessHost host, WindowSize picture, int count, double interval, string path)
    {
        // Up to five frames stand in one row; beyond that the grid grows wider than deep: 12
        // frames give ceil(sqrt(24)) = 5 columns, each at most 2000 / 5 = 400 pixels wide.
        var columns = count <= 5 ? count : (int)Math.Ceiling(Math.Sqrt(count * 2));
        var width = Math.Min(picture.Width, SheetWidth / columns);
        using var sheet = new ContactSheet(new SKSizeI(width, Math.Max(1, picture.Height * width / picture.Width)), columns);
        var start = Time.ExactUnscaledNow;
        for (var i = 0; i < count; i++)
        {
            // The first frame adds no time, so it shows the state that the input left; each later
            // one comes an interval after the frame before.
            host.Run(i == 0 ? 0 : interval);
            sheet.Add(string.Create(CultureInfo.InvariantCulture, $"{Time.ExactUnscaledNow - start:0.00} s"), host.Picture());
        }

        sheet.Save(path);
    }

    private void Shoot(ParseResult line, Target target, Studio studio)
    {
        var input = new InputScript(line.GetValue(script) ?? "");
        var (count, delay, interval) = (line.GetValue(frames), line.GetValue(after), line.GetValue(every));
        // The finite check on the sum catches NaN, which slips through both comparisons before it,
        // and infinity in either option.
        if (count is < 1 or > MostFrames || delay < 0 || interval <= 0 || !double.IsFinite(delay + interval))
        {
            throw new HostException($"--frames takes 1 to {MostFrames}, --after 0 or more, and --every more than 0.");
        }

        using var host = studio.NewHost();
        target.ShowIn(host);
        host.Run(delay);
        input.Play(host);

        var path = line.GetRequiredValue(file).FullName;
        if (count == 1)
        {
            using var picture = host.Picture();
            Png.Save(picture, path);
        }
        else
        {
            SaveFrames(host, studio.Size, count, interval, path);
        }

        // Reached only after the picture is written, so the host's log accompanies a finished
        // file.
        foreach (var entry in host.Log.Entries)
        {
            line.InvocationConfiguration.Error.WriteLine(entry);
        }
    }
}
