using SkiaSharp;

namespace Tumblewick.Workshop;

/// <summary>Where the sheets of one command go. Each is announced as it is written.</summary>
internal sealed class SheetFolder(string path, TextWriter output)
{
    private const int TargetColumns = 5;
    private const int TargetRows = 2;

    private static readonly SKSizeI TargetCell = new(378, 672);

    public void Save(ContactSheet sheet, string name)
    {
        var file = Path.Combine(path, $"{name}.png");
        sheet.Save(file);
        output.WriteLine(file);
    }

    /// <summary>Photographs the targets onto numbered sheets, reports those that fail, and answers the exit code.</summary>
    public int SaveTargets(IEnumerable<Target> targets, Studio studio, string name, double after = Studio.SettlingSeconds) =>
        SaveTargets(targets, studio, name, TargetColumns, TargetRows, TargetCell, after);

    /// <summary>The same, with so many columns and rows of pictures a sheet, each scaled down into the cell.</summary>
    public int SaveTargets(
        IEnumerable<Target> targets, Studio studio, string name, int columns, int rows, SKSizeI cell, double after = Studio.SettlingSeconds)
    {
        var result = CommandLine.Success;
        foreach (var (index, page) in targets.Chunk(columns * rows).Index())
        {
            using var sheet = new ContactSheet(cell, columns);
            foreach (var target in page)
            {
                try
                {
                    sheet.Add(target.Name, studio.Photograph(target, after));
                }
                catch (Exception e) when (e is WorldFaultException or TimeoutException)
                {
                    output.WriteLine($"{target.Name}: {e.InnerException ?? e}");
                    result = CommandLine.Fault;
                }
            }

            Save(sheet, $"{name}-{index + 1:00}");
        }

        return result;
    }
}
