using Tumblewick.Board;

namespace Tumblewick.Workshop;

/// <summary>What autoplay plays: stages of the campaign, or one stage source that is installed in each attempt's world.</summary>
internal sealed class StageSubject
{
    private readonly StageRange range;
    private readonly FileInfo? file;
    private readonly string? source;

    private StageSubject(StageRange range, FileInfo? file, string? source) => (this.range, this.file, this.source) = (range, file, source);

    public IEnumerable<int> Stages => range.Stages;

    /// <exception cref="HostException">Neither or both are given, the range is bad, or the file can't be read as a stage source.</exception>
    public static StageSubject From(string? stages, FileInfo? file)
    {
        switch (stages, file)
        {
            case (not null, null):
                return new StageSubject(StageRange.Parse(stages), null, null);
            case (null, not null):
                var text = file.Exists ? File.ReadAllText(file.FullName) : throw new HostException($"There is no file {file.FullName}.");
                var number = Parse(text, file).Number;
                return new StageSubject(new StageRange(number, number), file, text);
            default:
                throw new HostException("Name the stages to play with --stages A-B, or one stage with --file STAGE.");
        }
    }

    /// <summary>A stage source given as text, played as stage <paramref name="number"/>; it must parse.</summary>
    public static StageSubject Of(string text, int number)
    {
        StageParser.Parse(text, number);
        return new StageSubject(new StageRange(number, number), null, text);
    }

    /// <summary>Makes the subject the current world's stage, when it is a source.</summary>
    public void Install()
    {
        if (source is not null)
        {
            StageParser.Parse(source, range.First).Install();
        }
    }

    public string Repeat(int stage) => file is null ? $"--stages {stage}" : $"--file {file.FullName}";

    private static StageSource Parse(string text, FileInfo file)
    {
        try
        {
            return StageParser.Parse(text, Path.GetFileNameWithoutExtension(file.Name) is var name && int.TryParse(name, CultureInfo.InvariantCulture, out var n) ? n : 1);
        }
        catch (StageSourceException fault)
        {
            throw new HostException($"{file.FullName}: {fault.Message}");
        }
    }
}
