/*
 * Renders the collected figures for people as a plain text table and for programs as indented
 * JSON.
 */
using System.Text.Json;
using Spectre.Console;

namespace Tumblewick.Workshop;

/// <summary>The bench's figures as a table on the console, and as JSON.</summary>
internal static class BenchTable
{
    public static void Print(IReadOnlyList<BenchFigure> figures, TextWriter output)
    {
        var console = AnsiConsole.Create(new AnsiConsoleSettings
        {
            Ansi = AnsiSupport.No,
            ColorSystem = ColorSystemSupport.NoColors,
            Out = new AnsiConsoleOutput(output),
        });
        // A fixed width keeps the layout the same whether the output is a terminal or a file.
        console.Profile.Width = 120;
        var table = new Table().AddColumns("figure", "target", "measured", "pass");
        foreach (var figure in figures)
        {
            // Escaping keeps square brackets in the texts from being read as Spectre markup.
            table.AddRow(Markup.Escape(figure.Figure), Markup.Escape(figure.Target), Markup.Escape(figure.Measured), Verdict(figure.Pass));
        }

        console.Write(table);
    }

    /// <summary>
    /// An existing file is overwritten; a figure without a target has a null Pass there.
    /// </summary>
    public static void Write(IReadOnlyList<BenchFigure> figures, FileInfo file) =>
        File.WriteAllText(file.FullName, JsonSerializer.Serialize(figures, new JsonSerializerOptions { WriteIndented = true }));

    private static string Verdict(bool? pass) => pass switch
    {
        true => "yes",
        false => "NO",
        null => "",
    };
}
