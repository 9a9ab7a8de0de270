using Tumblewick.Board;

namespace Tumblewick.Workshop;

/// <summary>What autoplay plays: stages of the campaign, or one stage source that is installed in each attempt's world.</summary>
internal sealed class StageSubject
{
    private readonly StageRange range;
    private readonly FileInfo? file;
    private readonly string? source;
    private readonly Action<StageSource>? adjust;

    private StageSubject(StageRange range, FileInfo? file, string? source, Action<StageSource>? adjust = null) =>
        (this.range, this.file, this.source, this.adjust) = (range, file, source, adjust);

    public IEnumerable<int> Stages => range.Stages;

    /// <summary>The rules that the game's automatic player plays: the swap rule and its variants.</summary>
    private const string SwapRule = "MatchThreeSwap";

    /// <exception cref="HostException">
    /// Neither or both are given, the range is bad, the file can't be read as a stage source, or its rule has no automatic player.
    /// </exception>
    public static StageSubject From(string? stages, FileInfo? file)
    {
        switch (stages, file)
        {
            case (not null, null):
                return new StageSubject(StageRange.Parse(stages), null, null);
            case (null, not null):
                var text = file.Exists ? File.ReadAllText(file.FullName) : throw new HostException($"There is no file {file.FullName}.");
                var stage = Parse(text, file);
                return stage.Rule.StartsWith(SwapRule, StringComparison.Ordinal)
                    ? new StageSubject(new StageRange(stage.Number, stage.Number), file, text)
                    : throw new HostException($"{file.FullName} plays the rule {stage.Rule}: the automatic player plays only the swap rule. " +
                        "Play it with ./workshop play --file.");
            default:
                throw new HostException("Name the stages to play with --stages A-B, or one stage with --file STAGE.");
        }
    }

    /// <summary>One stage source, changed by <paramref name="adjust"/> before each attempt: a tool's variant of the stage.</summary>
    /// <exception cref="HostException">The text can't be read as a stage source.</exception>
    public static StageSubject Variant(FileInfo file, string text, Action<StageSource> adjust)
    {
        var number = Parse(text, file).Number;
        return new StageSubject(new StageRange(number, number), file, text, adjust);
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
            var stage = file is null ? StageParser.Parse(source, range.First) : Parse(source, file);
            adjust?.Invoke(stage);
            stage.Install();
        }
    }

    public string Repeat(int stage) => file is null ? $"--stages {stage}" : $"--file {file.FullName}";

    /// <exception cref="HostException">The text is no stage source.</exception>
    public static StageSource Parse(string text, FileInfo file)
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
