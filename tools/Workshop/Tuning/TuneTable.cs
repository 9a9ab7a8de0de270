using Spectre.Console;

namespace Tumblewick.Workshop;

/// <summary>The table that <c>workshop tune</c> prints: a line for each stage, with what it measured and what it set.</summary>
internal static class TuneTable
{
    public static void Write(IEnumerable<TunedStage> stages, TextWriter output)
    {
        var table = new Table().AddColumns("stage", "band", "moves", "rate", "played", "stars", "note");
        foreach (var stage in stages)
        {
            table.AddRow(Row(stage));
        }

        var console = AnsiConsole.Create(new AnsiConsoleSettings
        {
            Ansi = AnsiSupport.No,
            ColorSystem = ColorSystemSupport.NoColors,
            Out = new AnsiConsoleOutput(output),
        });
        console.Profile.Width = 140;
        console.Write(table);
    }

    /// <summary>The rate is the one that the measuring pass predicts at the limit; played is the pass at the limit itself.</summary>
    private static string[] Row(TunedStage stage)
    {
        var (curve, band) = (stage.Curve!, stage.Band);
        if (stage.Limit is not { } limit)
        {
            var nearest = curve.Nearest(band);
            return [$"{stage.Number}", $"{band}", $"{stage.Source.Moves}", "", "", "", $"needs redesign: {nearest} moves win {curve.RateAt(nearest):0} %"];
        }

        var stars = stage.Stars is var (first, second, third) ? $"{first} {second} {third}" : "kept";
        var note = (stage.Stars, Math.Abs(curve.RateAt(limit) - stage.PlayedRate) > 0.5) switch
        {
            _ when stage.Faulty => "stalled or failed: source kept",
            (null, _) => "no win at the limit",
            (_, true) => "played differs from measured",
            _ => "",
        };
        return [$"{stage.Number}", $"{band}", $"{stage.Source.Moves} -> {limit}", $"{curve.RateAt(limit):0} %", $"{stage.PlayedRate:0} %", stars, note];
    }
}
